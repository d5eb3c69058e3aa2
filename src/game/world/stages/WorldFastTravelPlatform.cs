namespace Pellovan.Game.World;

/// <summary>Marks a fast-travel post. Its card answers to the trigger under it.</summary>
public sealed class WorldFastTravelPlatform : Component;
