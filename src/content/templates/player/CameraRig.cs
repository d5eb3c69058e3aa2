namespace Pellovan.Content.Templates;

/// <summary>The shot that follows the player, and the two that show vistas.</summary>
public static class CameraRig
{
    /// <summary>No part of a stage is further than this from its centre.</summary>
    static readonly Vector3 StageReach = new(60, 10, 60);

    /// <summary>About the depth of the ground at the foot of the usual view: only a shot that moves in leaves it.</summary>
    static readonly float TextNearest = CameraController.Offset.Length() * 0.8f;

    /// <summary>The real camera, which shows whichever shot is live.</summary>
    public static Camera AddCamera(Node root) => root.AddChild("Camera").With(new CameraDirector { BlendSeconds = 0.8f })
        .Add(new Camera { MinHorizontalFieldOfView = 28, TextNearest = TextNearest });

    public static Node Create()
    {
        var rig = new Node("Camera rig");
        var follow = AddShot(rig, "Follow");
        var target = rig.AddChild("Camera target", PlayerAgent.HomePosition);
        (follow.Follow, follow.Distance, follow.Damping) = (target, CameraController.Offset.Length(), 0.07f);
        follow.Priority = CameraVistaHandler.MainPriority;
        follow.Node.Add(new CameraConfiner());
        return rig.With(
            new CameraVistaHandler { vistaCameraA = AddShot(rig, "Vista A"), vistaCameraB = AddShot(rig, "Vista B") },
            new CameraController
            {
                cameraTarget = target,
                defaultConfinerCollider = AboveTheLand(),
                maxLookaheadTime = 3.2f,
                lookaheaddamp = 0.3f,
                dampSpeed = 0.24f,
                maxDistanceFromPlayer = 2.5f,
            });
    }

    static Extent AboveTheLand() => WorldPlan.Stages
        .Select(stage => new Extent(stage.Centre.Local + CameraController.Offset, StageReach))
        .Aggregate((all, next) => all.Union(next));

    static VirtualCamera AddShot(Node rig, string name) =>
        rig.AddChild(new Node(name) { LocalRotation = Rotations.Look(-CameraController.Offset) }).Add(new VirtualCamera());
}
