namespace Pellovan.Engine.Physics;

/// <summary>
/// Moves the capsule on its node as a controller wishes, sliding along whatever is in the way, and sets off the triggers
/// it walks into. The node's origin is at the capsule's foot, and is shown between the last two steps.
/// </summary>
public sealed class CharacterMotor : Component
{
    /// <summary>Ground this near to the feet is being stood on.</summary>
    const float GroundReach = 0.03f;

    /// <summary>A walker keeps to ground that falls away by this much in a step.</summary>
    const float StepDown = 0.2f;

    const int MostPushes = 4;

    /// <summary>
    /// Met this squarely, so that less than this share of his way is left to slide along it, a walker would balance on
    /// a corner's point: about 15 degrees off square.
    /// </summary>
    const float SquareOn = 0.26f;

    /// <summary>The share of his way that he keeps slipping past a corner, as along a wall met at 45 degrees.</summary>
    const float SlipShare = 0.71f;

    /// <summary>How near to his side what stops him is sought.</summary>
    const float SlipReach = 0.1f;

    /// <summary>How far, as a sine, the way out of it half his width aside turns to that side where it falls away.</summary>
    const float FallingAway = 0.05f;

    StepPose pose;
    float ungroundedTime;

    /// <summary>The way that he is slipping round a corner that he met square on, if he is.</summary>
    Vector3 slip;

    public IMotorController? Controller { get; set; }
    public LayerMask CollidableLayers { get; set; } = LayerMask.Of(Layers.Default, Layers.Crate);

    /// <summary>The steepest ground that can be stood on, in degrees.</summary>
    public float MaxStableSlope { get; init; } = 40;

    public CapsuleCollider Capsule => field ??= Node.Require<CapsuleCollider>();
    public Vector3 BaseVelocity { get; set; }

    /// <summary>Where the character is as of the latest step, which is a little ahead of its node.</summary>
    public Vector3 TransientPosition { get; private set; }

    public Quaternion TransientRotation { get; private set; } = Quaternion.Identity;
    public Vector3 CharacterUp => TransientRotation.Rotate(Vector3.UnitY);
    public Vector3 CharacterForward => TransientRotation.Rotate(Vector3.UnitZ);
    public Grounding GroundingStatus { get; private set; } = Grounding.Level;
    public Grounding LastGroundingStatus { get; private set; } = Grounding.Level;

    internal RoundedBox Solid => Capsule.At(TransientPosition, TransientRotation);

    /// <summary>Puts the character somewhere at once, with no frame in between.</summary>
    public void SetPosition(Vector3 position)
    {
        Node.Position = position;
        TakePoseFromNode();
    }

    /// <summary>Keeps the character from counting as grounded for a while, so that a jump can get clear.</summary>
    public void ForceUnground(float seconds) => ungroundedTime = seconds;

    public void SetCapsuleDimensions(float radius, float height, float centreHeight) =>
        (Capsule.Radius, Capsule.Height, Capsule.Centre) = (radius, height, Vector3.UnitY * centreHeight);

    /// <summary>The unit direction along a surface that has the same heading as the given one.</summary>
    public Vector3 TangentToSurface(Vector3 direction, Vector3 surfaceNormal) =>
        Vector3.Cross(surfaceNormal, Vector3.Cross(direction, CharacterUp)).Normalized();

    /// <summary>Whether the capsule, in that pose, would be in something that it collides with.</summary>
    public bool Overlaps(Vector3 position, Quaternion rotation) => Nearest(Capsule.At(position, rotation), 0).Gap < -GroundReach;

    internal void Step(float deltaTime)
    {
        if (pose.WasMoved(Node))
        {
            TakePoseFromNode();
        }

        LastGroundingStatus = GroundingStatus;
        GroundingStatus = ungroundedTime > 0 ? Grounding.Airborne : ProbeGround();
        ungroundedTime = Math.Max(0, ungroundedTime - deltaTime);
        if (GroundingStatus.IsStableOnGround && !LastGroundingStatus.IsStableOnGround)
        {
            BaseVelocity = BaseVelocity.Flat();
        }
        Controller?.PostGroundingUpdate(deltaTime);

        var (rotation, velocity) = (TransientRotation, BaseVelocity);
        Controller?.UpdateRotation(ref rotation, deltaTime);
        TransientRotation = Quaternion.Normalize(rotation);
        Controller?.UpdateVelocity(ref velocity, deltaTime);
        BaseVelocity = velocity;

        Move(deltaTime);
        pose.Advance(TransientPosition, TransientRotation);
        Controller?.AfterCharacterUpdate(deltaTime);
    }

    internal void Show(float fraction) => pose.Show(Node, fraction);

    protected override void OnEnable()
    {
        TakePoseFromNode();
        PhysicsSystem.Current.Motors.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsSystem.Current.Motors.Remove(this);
        PhysicsSystem.Current.Triggers.Forget(this);
    }

    void TakePoseFromNode()
    {
        pose.Reset(Node);
        (TransientPosition, TransientRotation, slip) = (pose.Position, pose.Rotation, default);
    }

    bool IsStable(Vector3 normal) => normal.Y >= MathF.Cos(MaxStableSlope * Maths.DegToRad);

    Grounding ProbeGround()
    {
        var reach = LastGroundingStatus.IsStableOnGround ? StepDown : GroundReach;
        var (normal, gap) = Nearest(Solid, reach, underfoot: true);
        if (gap < TransientPosition.Y && IsStable(normal))
        {
            TransientPosition -= Vector3.UnitY * Math.Clamp(gap / normal.Y, 0, TransientPosition.Y);
            return new Grounding(true, true, normal);
        }
        if (TransientPosition.Y <= reach)
        {
            TransientPosition = TransientPosition.Flat();
            return Grounding.Level;
        }
        return gap <= GroundReach ? new Grounding(true, false, normal) : Grounding.Airborne;
    }

    /// <summary>Goes in strides of half its radius, which cross nothing, and is pushed back out after each.</summary>
    void Move(float deltaTime)
    {
        var strides = 1 + (int)(BaseVelocity.Length() * deltaTime / (Capsule.Radius / 2));
        for (var stride = 0; stride < strides; stride++)
        {
            var (before, way) = (TransientPosition, BaseVelocity.Flat());
            TransientPosition += BaseVelocity * (deltaTime / strides);
            if (TransientPosition.Y < 0)
            {
                (TransientPosition, BaseVelocity) = (TransientPosition.Flat(), BaseVelocity.Flat());
            }
            if (!PushOut() && !Overlaps(before, TransientRotation))
            {
                // Wedged in a gap that is too narrow. Going on would squeeze it through.
                (TransientPosition, BaseVelocity, slip) = (before, Vector3.Zero, default);
            }
            else if (GroundingStatus.IsStableOnGround && ungroundedTime <= 0)
            {
                SlipPastCorner(way);
            }
            else
            {
                slip = default;
            }
        }
    }

    /// <summary>
    /// A walker stopped square on by something that falls away within half his width to one side, the point of a
    /// corner, a short face or a post, slips round it that way, as he would along a wall met at 45 degrees, instead of
    /// balancing on it. Square on to a wall that goes on to either side, or in a nook, he stays.
    /// </summary>
    /// <param name="way">His velocity before he was pushed back out.</param>
    void SlipPastCorner(Vector3 way)
    {
        var kept = BaseVelocity.Flat();
        var stopped = way - kept;
        if (stopped.Length() < 1e-3f)
        {
            slip = default;
            return;
        }

        var ahead = stopped.Normalized();
        if (slip == default && kept.Length() < SquareOn * way.Length())
        {
            var right = Vector3.Cross(Vector3.UnitY, ahead);
            var (fallsRight, fallsLeft) = (FallsAwayTo(right), FallsAwayTo(-right));

            // Where it falls away to both sides, round a post, he keeps to the side that he leans to.
            slip = !fallsRight && !fallsLeft ? default
                : fallsRight && (!fallsLeft || Vector3.Dot(kept, right) >= 0) ? right
                : -right;
        }
        else if (slip != default)
        {
            // Along what stops him now, round the corner, on the side that he chose.
            var along = Vector3.Cross(Vector3.UnitY, ahead);
            slip = Vector3.Dot(along, slip) >= 0 ? along : -along;
            slip = FallsAwayTo(slip) ? slip : default;
        }

        // What the corner stopped goes aside, and he gathers pace along it as he would along a wall met at a slant.
        BaseVelocity += slip * (stopped.Length() * SlipShare);
    }

    /// <summary>
    /// Whether what stops him falls away half his width to one side, so that he would slide off it from there: the
    /// point of a corner, the end of a face, or the round of a post.
    /// </summary>
    bool FallsAwayTo(Vector3 side)
    {
        var (normal, gap) = Nearest(Capsule.At(TransientPosition + side * Capsule.Radius, TransientRotation), SlipReach);
        return gap > SlipReach || Vector3.Dot(normal.Flat(), side) > FallingAway;
    }

    bool PushOut()
    {
        for (var push = 0; push < MostPushes; push++)
        {
            var (normal, gap) = Nearest(Solid, 0);
            if (gap >= -1e-4f)
            {
                return true;
            }

            // To a walker a steep slope is a wall: it is neither lifted by it nor pressed into the ground.
            var isWalking = GroundingStatus.IsStableOnGround && ungroundedTime <= 0;
            var isWall = (isWalking && !IsStable(normal)) || (normal.Y < 0 && TransientPosition.Y <= 0);
            var away = !isWall ? normal : normal.Flat() == default ? CharacterForward : normal.Flat().Normalized();
            TransientPosition -= away * (gap / Math.Max(0.5f, Vector3.Dot(away, normal)));
            BaseVelocity -= away * Math.Min(0, Vector3.Dot(BaseVelocity, away));
        }
        return Nearest(Solid, 0).Gap >= -GroundReach / 2;
    }

    /// <summary>The way out of the solid that is nearest to the capsule or deepest in it, and the gap to that solid.</summary>
    (Vector3 Normal, float Gap) Nearest(in RoundedBox capsule, float reach, bool underfoot = false)
    {
        var nearest = (Normal: Vector3.UnitY, Gap: float.MaxValue);
        var area = (capsule with { Radius = capsule.Radius + reach }).Bounds;
        foreach (var (collider, solid) in PhysicsSystem.Current.Solids.Near(area, CollidableLayers))
        {
            var (normal, gap) = solid.Separation(capsule);
            if (gap <= reach && gap < nearest.Gap && (!underfoot || normal.Y > 0.1f) && CollidesWith(collider))
            {
                nearest = (normal, gap);
            }
        }
        return nearest;
    }

    bool CollidesWith(Collider collider) =>
        !collider.Node.IsWithin(Node) && (Controller?.IsColliderValidForCollisions(collider) ?? true);
}
