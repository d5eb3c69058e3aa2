namespace Util;

/// <summary>One material of a renderer that a flash colours.</summary>
public sealed class TargetMaterialAndRenderer
{
    public Renderer targetMeshRenderer = null!;
    public int targetMaterialIndex;
    public bool UseMatNameInsteadOfIndex;
    public string nameOfTargetMat = "";

    /// <summary>The material's own value of the flash property.</summary>
    public Color minColor;

    public Material? targetMaterial;

    internal Material MaterialAtIndex => targetMeshRenderer.Materials[targetMaterialIndex];

    internal Material? FindMaterial() => UseMatNameInsteadOfIndex
        ? targetMeshRenderer.Materials.FirstOrDefault(material =>
            material.Name == nameOfTargetMat || material.Name == nameOfTargetMat + " (Instance)")
        : MaterialAtIndex;
}

/// <summary>Flashes materials to a colour and back, as when something is hit.</summary>
public sealed class GradualColorLerp : Component
{
    const string ColorBase = Material.MultiplierColor;

    bool inited;

    public required List<TargetMaterialAndRenderer> _targetMaterialAndRenderers { get; init; }

    /// <summary>It multiplies the material; channels above 1 brighten it toward white.</summary>
    public Color maxColor { get; set; } = new(2.6f, 2.4f, 2.2f);

    /// <summary>The strength of the flash over its length, both from 0 to 1.</summary>
    public Func<float, float> _curve { get; init; } = static progress => 1 - progress * progress;

    public float lengthInSeconds { get; init; } = 0.16f;
    public bool initMatsOnEnable { get; init; } = true;
    public bool initMatsOnlyOnce { get; init; }
    public bool inProgres { get; private set; }

    /// <summary>Every material of every renderer of a model, as targets.</summary>
    public static List<TargetMaterialAndRenderer> AllOf(Node model) =>
    [
        .. from renderer in model.GetAllInChildren<Renderer>(includeInactive: true)
           from index in Enumerable.Range(0, renderer.SharedMaterials.Count)
           select new TargetMaterialAndRenderer { targetMeshRenderer = renderer, targetMaterialIndex = index },
    ];

    public void StartLerpingColor(bool ignoreIfInProggres)
    {
        if (Node.IsActive && !(ignoreIfInProggres && inProgres))
        {
            StartRoutine(Flash());
        }
    }

    public void StartLerpingColorWithoutOptionalParam() => StartLerpingColor(ignoreIfInProggres: false);

    /// <summary>Shows the colour of the flash's end, without stopping a flash that runs.</summary>
    public void Reset() => Show(1);

    public void UpdateMaxColor(Color color) => maxColor = color;

    public void UpdateMinColor()
    {
        foreach (var target in _targetMaterialAndRenderers)
        {
            target.targetMaterial = target.MaterialAtIndex;
            target.minColor = target.targetMaterial.Color;
        }
    }

    public void InitItems(Node parent)
    {
        _targetMaterialAndRenderers[0].targetMeshRenderer = parent.RequireInChildren<SkinnedMeshRenderer>();
        Enabled = true;
        if (!initMatsOnEnable)
        {
            ForceInitMats();
        }
    }

    public void ForceInitMats()
    {
        foreach (var target in _targetMaterialAndRenderers)
        {
            target.targetMaterial = target.FindMaterial();
            target.minColor = target.MaterialAtIndex.GetColor(ColorBase);
        }
    }

    protected override void OnEnable()
    {
        if (initMatsOnEnable && !(initMatsOnlyOnce && inited))
        {
            inited = true;
            ForceInitMats();
        }
    }

    protected override void OnDisable()
    {
        // A flash cut short would otherwise be taken for the resting colour when a pooled body is enabled again.
        if (inProgres && !Node.IsActive)
        {
            EndFlash();
        }
    }

    IEnumerator<Wait> Flash()
    {
        for (var elapsed = 0f; elapsed < lengthInSeconds; elapsed += Time.Delta)
        {
            inProgres = true;
            Show(elapsed / lengthInSeconds);
            yield return Wait.NextFrame;
        }
        EndFlash();
    }

    void EndFlash()
    {
        Reset();
        inProgres = false;
    }

    void Show(float progress)
    {
        var strength = _curve(progress);
        foreach (var target in _targetMaterialAndRenderers)
        {
            target.targetMaterial?.SetColor(ColorBase, Color.Lerp(target.minColor, maxColor, strength));
        }
    }
}
