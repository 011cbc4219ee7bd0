using System.Globalization;
using Game.Framework;

// Sound events and banks.
public partial class UtilTool
{
    /// <summary>
    /// Loads a sound bank by its path under assets/, such as "Banks/UI.bank", so that its events can be made. Without
    /// such an asset, or for a damaged one, an error line naming the path, and nothing loads. Its events replace those
    /// of the same GUID, so loading a bank twice changes nothing, and stay until a restart. The sounds are decoded at
    /// once, so the bank's bundle is not kept.
    /// </summary>
    public static void LoadBank(string bankPath)
    {
        if (GameResMgr.Ins?.LoadTextAssetSync(bankPath) is { } bank)
            Sounds.LoadBank(bank.Bytes, bankPath);
        GameResMgr.Ins?.UnloadAssetImmediate(bankPath, force: true, 1);
    }

    /// <summary>
    /// A new, stopped instance of the sound event with that GUID, which SoundInstance.Start plays. An error for a text
    /// that is no GUID, and for an event that no loaded bank holds.
    /// </summary>
    public static SoundInstance CreateEventByGuid(string guidStr) => Sounds.Create(Guid.Parse(guidStr));

    /// <summary>Whether the text is a GUID, as CreateEventByGuid takes.</summary>
    public static bool TryParseGuid(string? guidStr) => Guid.TryParse(guidStr, out _);

    /// <summary>
    /// Stops a sound: mode 0 fades it out over the time that its event gives, 1, or any other number, stops it at
    /// once. Nothing for a sound that is not playing or was released.
    /// </summary>
    /// <param name="mode">An Engine.StopMode: 0 FadeOut, 1 Immediate.</param>
    public static void StopSoundEvent(SoundInstance eventInstance, int mode = 0) => eventInstance.Stop((StopMode)mode);

    /// <summary>
    /// The sound's handle, as plain digits, by which logs and the scripts tell sounds apart; never reused, and the same
    /// after the sound is released.
    /// </summary>
    public static string GetSoundEventHandle(SoundInstance eventInstance) =>
        eventInstance.Handle.ToString(CultureInfo.InvariantCulture);
}
