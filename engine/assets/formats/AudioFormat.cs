namespace Engine;

/// <summary>An audio clip is stored as its WAV or Ogg Vorbis file.</summary>
public static class AudioFormat
{
    internal static readonly AssetKind Kind = new("audio", typeof(AudioClip), static (data, _) =>
    {
        var clip = AudioClip.Decode(data.Rest());
        return _ => clip;
    });

    public static BundleWriter AddAudio(this BundleWriter bundle, string path, byte[] file)
    {
        // A file that is no sound is refused here, not when it should first be heard.
        AudioClip.Decode(file);
        return bundle.Add(Kind, path, file);
    }
}
