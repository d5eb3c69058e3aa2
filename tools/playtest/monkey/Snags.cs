namespace Pellovan.Playtest;

/// <summary>
/// Notices the player standing still while the stick has been held one way, toward open ground, for a second: a snag
/// in the walls, the obstacles or the motor.
/// </summary>
public static class Snags
{
    /// <summary>How long the stick is held one way before he must have got somewhere.</summary>
    public const float HeldSeconds = 1;

    /// <summary>The least share of the way that the stick asked for that he must have made.</summary>
    public const float LeastShare = 0.1f;

    /// <summary>How far ahead he must have room to stand, all the way, for the stick to point into open ground.</summary>
    public const float Lookahead = 1;

    const float ProbeStep = 0.1f;

    /// <summary>A stick pushed less far than this asks for too little to tell.</summary>
    const float FirmPush = 0.5f;

    /// <summary>How far, in degrees, the stick may sway and still be held one way.</summary>
    const float Sway = 20;

    /// <summary>Further than this in a frame, he was put somewhere.</summary>
    const float Leap = 1;

    static readonly Quaternion Slant = Rotations.Yaw(45);

    static Watch? watch;

    /// <summary>What is wrong in this frame, if he has been stuck for the last second.</summary>
    public static string? Fault()
    {
        if (watch?.Player != PlayerAgent.Instance)
        {
            watch = new Watch(PlayerAgent.Instance);
        }

        return watch.Fault();
    }

    /// <summary>
    /// Whether he would have room to stand all along a short way from a point in a flat direction, or turned from it by
    /// as much as he slides along a wall that he meets at a slant; or from half his width to either side, straight on
    /// or turned that way, since a corner or a post that he meets square on and that ends within that is no wall to him.
    /// </summary>
    public static bool IsOpenAhead(CharacterMotor motor, Vector3 from, Vector3 way) =>
        IsClear(motor, from, way) || IsClear(motor, from, Slant.Rotate(way)) || IsClear(motor, from, Quaternion.Conjugate(Slant).Rotate(way))
        || IsOpenBeside(motor, from, way, Slant) || IsOpenBeside(motor, from, way, Quaternion.Conjugate(Slant));

    static bool IsOpenBeside(CharacterMotor motor, Vector3 from, Vector3 way, Quaternion turn)
    {
        var (turned, radius) = (turn.Rotate(way), motor.Capsule.Radius);
        var aside = (turned - way * Vector3.Dot(turned, way)).Normalized();
        var beside = from + aside * radius;
        return IsClear(motor, from, aside, radius) && (IsClear(motor, beside, way) || IsClear(motor, beside, turned));
    }

    static bool IsClear(CharacterMotor motor, Vector3 from, Vector3 way, float length = Lookahead)
    {
        for (var reach = ProbeStep; reach <= length + ProbeStep / 2; reach += ProbeStep)
        {
            if (motor.Overlaps(from + way * reach, motor.TransientRotation))
            {
                return false;
            }
        }

        return true;
    }

    sealed class Watch(PlayerAgent player)
    {
        readonly DynamicJoystick stick = Scene.Require<DynamicJoystick>();
        Vector3 way;
        Vector3 start;
        Vector3 last;
        float heldSeconds;
        float askedDistance;

        public PlayerAgent Player => player;

        PlayerHumanMovementController Movement => player.playerController;

        public string? Fault()
        {
            var here = Movement._motor.TransientPosition;
            var (wasHere, ask) = (last, stick._joystickDirection);
            last = here;
            var wish = ask.OnGround().Normalized();
            if (!IsJudged(here, wasHere, wish))
            {
                Begin(here, wish);
                return null;
            }

            heldSeconds += Time.Delta;
            askedDistance += stick._joystickSpeed * Movement.maxStableMoveSpeed * Time.Delta;
            if (heldSeconds < HeldSeconds)
            {
                return null;
            }

            var moved = Vector2.Distance(start.XZ(), here.XZ());
            var (from, asked) = (start, askedDistance);
            Begin(here, wish);
            return moved < LeastShare * asked
                ? $"the stick was held toward {wish.Yaw():0}° for a second from {from:F1}, with open ground ahead, and he moved {moved:F2}"
                : null;
        }

        /// <summary>Whether this frame can count: the stick is held the same way, and nothing else holds him or moves him.</summary>
        bool IsJudged(Vector3 here, Vector3 wasHere, Vector3 wish) =>
            stick._joystickSpeed >= FirmPush
            && Vector3.Dot(wish, way) >= MathF.Cos(Sway * Maths.DegToRad)
            && Time.Delta > 0
            && !player.playerInputController.lockMovementInput
            && !player.IsDead()
            && Movement._motor.GroundingStatus.IsStableOnGround
            && Vector3.Distance(here, wasHere) < Leap
            && IsOpenAhead(Movement._motor, here, wish);

        void Begin(Vector3 here, Vector3 wish) => (way, start, heldSeconds, askedDistance) = (wish, here, 0, 0);
    }
}
