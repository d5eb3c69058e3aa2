namespace Pellovan.Content.Sounds;

/// <summary>What the game sounds like: every effect and piece of music, and how each is played.</summary>
public static class GameSounds
{
    public static SoundController CreateController()
    {
        var mixer = new AudioMixer();
        return new SoundController
        {
            soundsAudioMixedGroup = mixer.AddGroup(SoundController.SoundsVolumeParameter),
            musicAudioMixedGroup = mixer.AddGroup(SoundController.MusicVolumeParameter),
        };
    }
}
