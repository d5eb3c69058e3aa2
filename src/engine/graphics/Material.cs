namespace Pellovan.Engine.Graphics;

public enum Blending
{
    /// <summary>Solid and outlined; it turns see-through as a whole while its colour's alpha is below 1.</summary>
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A shader and the values of its properties, each of which sets the uniform of the same name.</summary>
public sealed class Material(string name = "Material", string shader = Material.Toon)
{
    /// <summary>Sunlit in two steps, with markings.</summary>
    public const string Toon = "Toon";

    /// <summary>Vertex colour times the material's colour and texture.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Level ground in its vertex colours. Only ground shaders show shadows.</summary>
    public const string PlainGround = "PlainGround";

    public const string MainColor = "_Color";
    public const string MultiplierColor = "_MultiplierColor";
    public const string MainTexture = "_MainTex";
    public const string InkProperty = "_Ink";

    const string BellyProperty = "_BellyColor";
    const string StripeProperty = "_StripeColor";
    const string SpotProperty = "_SpotColor";
    const string SpotFrequencyProperty = "_SpotFrequency";

    Dictionary<string, Vector4> values = new()
    {
        [MainColor] = Vector4.One,
        [MultiplierColor] = Vector4.One,
        [InkProperty] = Vector4.UnitX,
    };

    Dictionary<string, Texture?>? textures;

    /// <summary>Plain toon shading with a full outline. Shared by all, so never changed.</summary>
    public static Material Default { get; } = new("Default");

    public string Name { get; private set; } = name;

    public string Shader { get; } = shader;

    /// <summary>A pass that lists tags leaves out materials with any other. One without a tag is in every pass.</summary>
    public string? ShaderTag { get; init; }

    public Blending Blending { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Whether what is drawn with it hides what is behind, unless it is faded: opaque, and not clear.</summary>
    public bool IsSolid => Blending == Blending.Opaque && Color.A > 0;

    /// <summary>Drawn last and over everything, for a guide that nothing in the world may hide.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Drawn after everything of a lower order that blends alike. Ground is best drawn last, with 1.</summary>
    public int Order { get; init; }

    /// <summary>Multiplies the vertex colours. Its alpha is the opacity; at 0 nothing is drawn.</summary>
    public Color Color { get => GetColor(MainColor); set => SetColor(MainColor, value); }

    /// <summary>Strength of the outline: 1 for creatures, about 0.5 for props, 0 for grass.</summary>
    public float Ink { get => GetFloat(InkProperty); set => SetFloat(InkProperty, value); }

    public Color BellyColor { get => GetColor(BellyProperty); set => SetColor(BellyProperty, value); }

    public Color StripeColor { get => GetColor(StripeProperty); set => SetColor(StripeProperty, value); }

    public Color SpotColor { get => GetColor(SpotProperty); set => SetColor(SpotProperty, value); }

    /// <summary>Spots for each unit of the mesh's own space.</summary>
    public float SpotFrequency { get => GetFloat(SpotFrequencyProperty); set => SetFloat(SpotFrequencyProperty, value); }

    public Texture? Texture { get => GetTexture(MainTexture); set => SetTexture(MainTexture, value); }

    public float GetFloat(string property) => GetVector(property).X;

    public void SetFloat(string property, float value) => values[property] = new Vector4(value, 0, 0, 0);

    /// <summary>A property that was never set is zero.</summary>
    public Vector4 GetVector(string property) => values.GetValueOrDefault(property);

    public void SetVector(string property, Vector4 value) => values[property] = value;

    public Color GetColor(string property)
    {
        var value = GetVector(property);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string property, Color value) => values[property] = value.ToVector4();

    public Texture? GetTexture(string property) => textures?.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? value) => (textures ??= [])[property] = value;

    /// <summary>A copy that can be changed without touching anything else that uses this material.</summary>
    public Material Instantiate()
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = Name + " (Instance)";
        copy.values = new(values);
        copy.textures = textures is null ? null : new(textures);
        return copy;
    }
}
