/*
 * Builds each button sound from a few short chimes on its own track and saves it as a WAV file in
 * the bank's folder, which is created first if needed.
 */
namespace Tools.Art;

/// <summary>The sounds of the UI's bank, in D major like the start-up movie.</summary>
internal static class ButtonSounds
{
    public static void Write(string content)
    {
        string bank = Directory.CreateDirectory(Path.Combine(content, "assets/Banks/UI.bank")).FullName;
        Save("click", new Synth(0.12).Chime(0, 21, 0.018).Chime(0, 9, 0.012, 0.6));
        // Echo comes last, as it repeats only what is already on the track.
        Save("confirm", new Synth(0.4).Chime(0, 14, 0.04, 0.8).Chime(0.06, 21, 0.07).Echo(0.09, 0.18f));
        Save("back", new Synth(0.28).Chime(0, 14, 0.03).Chime(0.055, 9, 0.045, 0.9));
        Save("toggle", new Synth(0.14).Chime(0, 18, 0.009, 0.7).Chime(0.028, 26, 0.016));
        Save("error", new Synth(0.4).Chime(0, 2, 0.04).Chime(0, 3, 0.04, 0.5).Chime(0.12, -2, 0.06));
        Save("success", new Synth(0.8)
            .Chime(0, 14, 0.07, 0.7, -0.3f).Chime(0.07, 18, 0.07, 0.7, -0.1f).Chime(0.14, 21, 0.09, 0.8, 0.1f)
            .Chime(0.21, 26, 0.14, 1, 0.3f).Echo(0.11, 0.25f));

        // ToWav scales each sound to the same peak, so chime volumes only set the balance within
        // one sound.
        void Save(string name, Synth sound) => File.WriteAllBytes($"{bank}/{name}.wav", sound.ToWav(0.7f));
    }
}
