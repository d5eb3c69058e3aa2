namespace Managers;

/// <summary>Switches the body on and under its node between animation and physics.</summary>
public sealed class RagdollManager : Component
{
    Animator? _animator;

    public List<Collider> Colliders { get; init; } = [];
    public List<PhysicsBody> RigidBodies { get; init; } = [];

    /// <summary>What the living body needs: on while it is animated, off while it is limp.</summary>
    public IReadOnlyList<Collider> additionalCollider { get; init; } = [];

    /// <summary>Pushes on limbs, in the model's own space. Without them a body let go upright would stay standing.</summary>
    public IReadOnlyList<(PhysicsBody Limb, Vector3 Force)> Shoves { get; init; } = [];

    public void Init()
    {
        if (_animator is null || Colliders.Count == 0 || RigidBodies.Count == 0)
        {
            FetchCollidersAndRigidbodies();
        }
        ToggleRagdoll(false);
    }

    public void FetchCollidersAndRigidbodies()
    {
        Colliders.Clear();
        RigidBodies.Clear();
        _animator = Node.GetInChildren<Animator>();
        Node.GetAllInChildren(Colliders);
        Node.GetAllInChildren(RigidBodies);
    }

    public void ToggleRagdoll(bool isActive)
    {
        ToggleAnimator(!isActive);
        ToggleAdditionalColliders(!isActive);
        ToggleColliders(isActive);
        ToggleRigidBodies(isActive);
        if (isActive)
        {
            foreach (var (limb, force) in Shoves)
            {
                limb.AddForce(Node.Rotation.Rotate(force));
            }
        }
    }

    public void ToggleAnimator(bool isActive) => _animator?.Enabled = isActive;

    public void ToggleAdditionalColliders(bool isActive) => Toggle(additionalCollider, isActive);

    public void ToggleColliders(bool isActive) => Toggle(Colliders, isActive);

    public void ToggleRigidBodies(bool physicsOn)
    {
        foreach (var body in RigidBodies)
        {
            (body.IsKinematic, body.UseGravity) = (!physicsOn, physicsOn);
        }
    }

    static void Toggle(IReadOnlyList<Collider> colliders, bool isActive)
    {
        foreach (var collider in colliders)
        {
            collider.Enabled = isActive;
        }
    }
}
