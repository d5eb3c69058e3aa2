namespace Pellovan.Tests;

public sealed partial class TestGame
{
    public PlayerAgent Player => PlayerAgent.Instance;

    /// <summary>Sets the player down somewhere, and lets the triggers there notice him.</summary>
    public void PutPlayerAt(Vector3 point)
    {
        Player.OnFastTravelFinish(point);
        Step(3);
    }

    /// <summary>Sets the player down on quiet ground in the first zone.</summary>
    public void StandInMeadow() => PutPlayerAt(WorldPlan.Zones[0].ToWorld(WorldPlan.Zones[0].Arrival - (2, 2)));

    /// <summary>Sets the player down, steers him straight at a point for a second and a half, and says how near he came.</summary>
    public float WalkAt(Vector3 point, Vector3 from)
    {
        Disarm();
        PutPlayerAt(from);
        Run(0.5f);
        WaitOutVistas();
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 90; frame++)
        {
            var way = (point - Player.Node.Position).Normalized();
            Runtime.Ui.Pointers.Steer(new Vector2(way.X, way.Z));
            Step();
            nearest = MathF.Min(nearest, Vector2.Distance(point.XZ(), Player.Node.Position.XZ()));
        }
        Runtime.Ui.Pointers.Steer(Vector2.Zero);
        return nearest;
    }
}
