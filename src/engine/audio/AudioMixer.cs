namespace Pellovan.Engine.Audio;

/// <summary>A set of groups, whose volumes are exposed as named parameters in decibels.</summary>
public sealed class AudioMixer
{
    readonly Dictionary<string, AudioMixerGroup> groups = [];

    public AudioMixerGroup AddGroup(string volumeParameter) => groups[volumeParameter] = new AudioMixerGroup(this);

    public float GetFloat(string parameter) => groups[parameter].Decibels;

    public void SetFloat(string parameter, float decibels) => groups[parameter].Decibels = decibels;
}

/// <summary>Sources that are turned up and down together.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer) => Mixer = mixer;

    public AudioMixer Mixer { get; }

    internal float Gain { get; private set; } = 1;

    internal float Decibels
    {
        get;
        set => (field, Gain) = (value, MathF.Pow(10, value / 20));
    }
}
