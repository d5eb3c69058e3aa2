using static Pellovan.Game.UI.UITextParticle;

namespace Pellovan.Game.UI;

/// <summary>
/// A pooled text that plays one short animation over a point in the world: damage, loot, a heal. The node stays pinned
/// and its first child moves. A fight shows dozens a second, so the pose is worked out from the age, without tweens.
/// </summary>
public sealed class UITextParticle : Component, IPoolable, IAfterCameras
{
    const float JumpSeconds = 0.7f;
    const float TiltSeconds = 0.35f;
    const float FloatSeconds = 1;
    const float PopSeconds = 0.3f;
    const float FadeStart = 0.7f;
    const float FadeSeconds = 0.2f;

    Camera cam = null!;
    Vector3 pos;
    Vector2 offset;
    double? startedAt;
    Vector3 destination;
    float jumpHeight;
    float tilt;

    public enum TextAnimationType
    {
        PopInAndFloat = 0,
        Jump = 1,
    }

    public enum UITextParticleTypes
    {
        NormalDamageMob = 0,
        NormalDamagePlayer = 1,
        Pickup = 2,
        Heal = 3,
    }

    public TextAnimationType animType { get; init; }
    public Label textComponent { get => field ??= Node.RequireInChildren<Label>(includeInactive: true); init; }
    public float endScaleMultiplier { get; init; } = 1;
    public Color startColor { get; init; } = Color.White;

    /// <summary>How far from its point a text may start, in UI units, so that texts of one moment lie apart.</summary>
    public float sideXOffset { get; init; }
    public float upYOffset { get; init; }

    /// <summary>In place of <see cref="animType"/>: the whole text bounces to size and then fades with its image.</summary>
    public bool useImage { get; init; }
    public Image? imageComponent { get; init; }
    public float scaleUpTime { get; init; } = 0.3f;
    public float moveAndColorChangeTime { get; init; } = 0.5f;
    public Color endColor { get; init; } = Color.Clear;

    public UITextParticleTypes UITextParticleType { get; private set; }

    Node Moving => Node.Children[0];

    float Seconds =>
        useImage ? scaleUpTime + moveAndColorChangeTime : animType == TextAnimationType.Jump ? JumpSeconds : FloatSeconds;

    public void Init(string text, Vector3 worldPosition, Camera camera, UITextParticleTypes type)
    {
        textComponent.Text = text;
        (cam, pos, UITextParticleType) = (camera, worldPosition, type);
        offset = new Vector2(Chance.Effects.Range(-sideXOffset, sideXOffset), Chance.Effects.Range(-upYOffset, upYOffset));
        Pin();
    }

    public void Play()
    {
        var dice = Chance.Effects;
        textComponent.Color = startColor;
        Node.LocalScale = Vector3.One;
        (Moving.LocalScale, Moving.LocalRotation, Moving.LocalPosition) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        destination = animType == TextAnimationType.Jump
            ? new Vector3(dice.Range(0, 80) * dice.Sign(), dice.Range(-80, -60), 0)
            : new Vector3(0, dice.Range(60, 120), 0);
        (jumpHeight, tilt, startedAt) = (dice.Range(70, 90), dice.Range(-45, 45), Time.Now);
    }

    public void OnAfterCameras()
    {
        Pin();
        if (startedAt is not { } start)
        {
            return;
        }

        var age = (float)(Time.Now - start);
        if (age >= Seconds)
        {
            PoolHolder.Get<UITextParticlePool>().ReturnToPool(UITextParticleType, this);
        }
        else if (useImage)
        {
            BounceAndFade(age);
        }
        else if (animType == TextAnimationType.Jump)
        {
            Jump(age);
        }
        else
        {
            PopInAndFloat(age);
        }
    }

    public void onExitPool() => Node.SetActive(true);

    public void onEnterPool() => startedAt = null;

    void Pin() => Node.Position = cam.WorldToScreen(pos) + new Vector3(offset * Canvas.Scale, 0);

    void Jump(float age)
    {
        var share = age / JumpSeconds;
        var swell = share < 0.5f ? Ease.OutExpo.At(2 * share) : 1 - Ease.InQuad.At(2 * share - 1);
        Moving.LocalScale = new Vector3(endScaleMultiplier * swell);
        Moving.LocalPosition = destination * share + Vector3.UnitY * (4 * share * (1 - share) * jumpHeight);
        Moving.LocalEuler = new Vector3(0, 0, tilt * Ease.InQuad.At(age / TiltSeconds));
    }

    void PopInAndFloat(float age)
    {
        Moving.LocalScale = new Vector3(endScaleMultiplier * Ease.OutBack.At(age / PopSeconds));
        Moving.LocalPosition = destination * Ease.OutCubic.At(age / FloatSeconds);
        textComponent.Alpha = startColor.A * (1 - Ease.OutCubic.At((age - FadeStart) / FadeSeconds));
    }

    void BounceAndFade(float age)
    {
        var faded = Ease.OutQuad.At((age - scaleUpTime) / moveAndColorChangeTime);
        Moving.LocalScale = Vector3.One;
        Node.LocalScale = new Vector3(float.Lerp(1, endScaleMultiplier, Ease.OutBounce.At(age / scaleUpTime)));
        imageComponent?.Alpha = 1 - faded;
        textComponent.Color = Color.Lerp(startColor, endColor, faded);
    }
}

/// <summary>The pool of floating texts. Its copies must live under a screen canvas.</summary>
public sealed class UITextParticlePool() : PoolManager<UITextParticle, UITextParticleTypes>(PoolType.UITextParticle)
{
    public required Camera camera { get; init; }

    /// <summary>Takes a text from the scene's pool and plays it.</summary>
    public static void Play(string text, Vector3 position, UITextParticleTypes kind) =>
        PoolHolder.Get<UITextParticlePool>().GetFromPool(text, position, kind)?.Play();

    public UITextParticle? GetFromPool(string text, Vector3 position, UITextParticleTypes kind)
    {
        var particle = GetFromPool(kind);
        particle?.Init(text, position, camera, kind);
        return particle;
    }
}
