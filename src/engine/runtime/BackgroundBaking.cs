namespace Pellovan.Engine;

/// <summary>Bakes assets that will be wanted later, one at a time so that play stays smooth. Idle with no window.</summary>
public sealed class BackgroundBaking : Component
{
    public required IEnumerable<IBaked> Assets { get; init; }

    protected override void OnStart()
    {
        if (!App.IsHeadless)
        {
            var inTurn = new Baked<bool>(() =>
            {
                foreach (var asset in Assets)
                {
                    Guard.Run(asset.Bake);
                }

                return true;
            });
            inTurn.Prepare();
        }
    }
}
