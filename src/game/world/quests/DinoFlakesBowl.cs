namespace Pellovan.Game.World;

/// <summary>A thing that is set down when it is switched on: it leaves whoever held it and stands level on the ground.</summary>
public sealed class DinoFlakesBowl : Component
{
    protected override void OnEnable()
    {
        Log.Info("ENAVBLED");
        var position = Node.Position;
        Scene.Add(Node);
        (Node.LocalRotation, Node.Position) = (Quaternion.Identity, position with { Y = 0 });
    }
}
