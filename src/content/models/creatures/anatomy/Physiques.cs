namespace Pellovan.Content.Models;

/// <summary>The anatomies that species start from. All are about seven units long; the bestiary gives each its size.</summary>
static class Physiques
{
    /// <summary>A heavy two-legged hunter with a big head and small arms.</summary>
    public static Anatomy Hunter { get; } = new()
    {
        Plan = BodyPlan.Biped,
        Hips = new(0, 1.95f, 0, 1.02f),
        Chest = new(0, 2.35f, 0.8f, 0.92f),
        Neck = [new(0, 2.4f, 0.85f, 0.82f), new(0, 3.2f, 1.35f, 0.64f)],
        Skull = new(0, 3.68f, 1.65f, 0.83f),
        Tail =
        [
            new(0, 1.95f, -0.2f, 0.9f), new(0, 1.8f, -1.25f, 0.64f), new(0, 1.68f, -2.2f, 0.4f),
            new(0, 1.78f, -3, 0.23f), new(0, 2.05f, -3.7f, 0.1f),
        ],
        HindLimb = [new(0.68f, 1.8f, 0, 0.7f), new(0.9f, 1.12f, 0.4f, 0.44f), new(0.9f, 0.52f, -0.08f, 0.29f)],
        ForeLimb = [new(0.7f, 2.35f, 1.15f, 0.24f), new(1, 2.05f, 1.5f, 0.17f), new(0.9f, 2.15f, 1.9f, 0.17f)],
    };

    /// <summary>A lean two-legged sprinter with a stiff tail.</summary>
    public static Anatomy Sprinter { get; } = new()
    {
        Plan = BodyPlan.Biped,
        Hips = new(0, 2, 0, 0.84f),
        Chest = new(0, 2.18f, 0.98f, 0.75f),
        Neck = [new(0, 2.23f, 1.07f, 0.6f), new(0, 2.85f, 1.62f, 0.43f), new(0, 3.4f, 1.78f, 0.41f)],
        Skull = new(0, 3.8f, 2, 0.74f),
        Tail =
        [
            new(0, 2.03f, -0.18f, 0.71f), new(0, 2.1f, -1.4f, 0.46f), new(0, 2.23f, -2.6f, 0.28f),
            new(0, 2.5f, -3.7f, 0.13f),
        ],
        HindLimb = [new(0.62f, 1.85f, 0, 0.58f), new(0.82f, 1.15f, 0.45f, 0.35f), new(0.82f, 0.52f, -0.12f, 0.22f)],
        ForeLimb = [new(0.58f, 2.14f, 1.1f, 0.23f), new(0.9f, 1.75f, 1.42f, 0.16f), new(0.8f, 1.87f, 2, 0.16f)],
    };

    /// <summary>A round body on stilts, with a thin upright neck.</summary>
    public static Anatomy Strider { get; } = new()
    {
        Plan = BodyPlan.Biped,
        Hips = new(0, 2.5f, -0.1f, 0.9f),
        Chest = new(0, 2.6f, 0.6f, 0.8f),
        Neck =
        [
            new(0, 2.7f, 0.85f, 0.5f), new(0, 3.3f, 1.4f, 0.29f), new(0, 4.05f, 1.4f, 0.24f), new(0, 4.7f, 1.45f, 0.24f),
        ],
        Skull = new(0, 5.02f, 1.58f, 0.6f),
        Tail =
        [
            new(0, 2.55f, -0.3f, 0.72f), new(0, 2.6f, -1.4f, 0.42f), new(0, 2.7f, -2.4f, 0.24f),
            new(0, 2.95f, -3.3f, 0.11f),
        ],
        HindLimb = [new(0.56f, 2.3f, 0, 0.52f), new(0.68f, 1.4f, 0.42f, 0.24f), new(0.68f, 0.45f, -0.1f, 0.16f)],
        ForeLimb = [new(0.62f, 2.6f, 0.8f, 0.2f), new(0.98f, 2.3f, 0.9f, 0.14f), new(0.95f, 2.2f, 1.35f, 0.13f)],
    };

    /// <summary>A barrel on four stout legs, with its head held low.</summary>
    public static Anatomy Grazer { get; } = new()
    {
        Plan = BodyPlan.Quadruped,
        Hips = new(0, 1.55f, -0.55f, 1.02f),
        Chest = new(0, 1.45f, 0.45f, 0.94f),
        Neck = [new(0, 1.45f, 0.7f, 0.7f), new(0, 1.5f, 1.35f, 0.58f)],
        Skull = new(0, 1.7f, 1.85f, 0.72f),
        Tail =
        [
            new(0, 1.5f, -1, 0.68f), new(0, 1.25f, -1.85f, 0.42f), new(0, 1.08f, -2.5f, 0.23f),
            new(0, 1.15f, -3.05f, 0.1f),
        ],
        HindLimb = [new(0.66f, 1.3f, -0.7f, 0.5f), new(0.77f, 0.76f, -0.6f, 0.37f), new(0.77f, 0.28f, -0.7f, 0.33f)],
        ForeLimb = [new(0.62f, 1.25f, 0.65f, 0.44f), new(0.73f, 0.74f, 0.73f, 0.33f), new(0.73f, 0.28f, 0.65f, 0.3f)],
    };

    /// <summary>Four pillars under a towering neck.</summary>
    public static Anatomy Longneck { get; } = new()
    {
        Plan = BodyPlan.Quadruped,
        Hips = new(0, 1.9f, -0.65f, 1.16f),
        Chest = new(0, 2.05f, 0.5f, 1.14f),
        Neck =
        [
            new(0, 2.25f, 1, 0.76f), new(0, 3.05f, 1.95f, 0.55f), new(0, 4.1f, 2.35f, 0.43f),
            new(0, 5.1f, 2.5f, 0.37f), new(0, 5.9f, 2.75f, 0.34f),
        ],
        Skull = new(0, 6.2f, 2.95f, 0.62f),
        Tail =
        [
            new(0, 1.9f, -1.2f, 0.8f), new(0, 1.6f, -2.3f, 0.5f), new(0, 1.4f, -3.2f, 0.3f),
            new(0, 1.5f, -4, 0.18f), new(0, 1.9f, -4.6f, 0.1f),
        ],
        HindLimb = [new(0.72f, 1.6f, -0.8f, 0.58f), new(0.83f, 0.92f, -0.7f, 0.43f), new(0.83f, 0.3f, -0.8f, 0.39f)],
        ForeLimb = [new(0.7f, 1.65f, 0.75f, 0.54f), new(0.81f, 0.94f, 0.85f, 0.4f), new(0.81f, 0.3f, 0.75f, 0.37f)],
    };
}
