using Core;
using Core.IO;

/// <summary>
/// The sound event of each button sound id, which PlayBtnAudio plays. The scripts load the table and its banks; other
/// sounds are made with UtilTool.CreateEventByGuid or Sounds.CreateForClip and played with SoundInstance.Start.
/// </summary>
public static class AudioManager
{
    private static readonly Dictionary<int, Guid> _mEventValues = [];

    static AudioManager() => App.Stopped += ClearData;

    /// <summary>
    /// Loads the button sounds table, Datas/btn_sound.csv from an update's copy in the writable folder or else from the
    /// package, in place of the one loaded before. Each row holds a sound id and the GUID of its sound event, such as
    /// <c>1,2624ca19-f656-416f-9661-46150c73d0c6,confirm</c>; further cells are not read, and an id that is no whole
    /// number counts as 0. Without the file the table stays empty, with a warning line; a row of fewer than two cells,
    /// or an id already loaded, is skipped with an error line.
    /// </summary>
    /// <exception cref="FormatException">A row names no GUID. The rows before it stay loaded.</exception>
    public static void Init()
    {
        ClearData();
        ReadBtnSoundTable();
    }

    /// <summary>Forgets the button sounds table; no button sound plays until Init loads it again.</summary>
    public static void ClearData() => _mEventValues.Clear();

    /// <summary>
    /// Plays the button sound of that id once, as its row of the table names it; an id without a row plays nothing,
    /// and a row whose sound event is in no loaded bank plays nothing, with a warning line.
    /// </summary>
    public static void PlayBtnAudio(int audioId)
    {
        if (_mEventValues.TryGetValue(audioId, out Guid id))
            Sounds.PlayOnce(id, Vector3.Zero);
    }

    private static void ReadBtnSoundTable()
    {
        if (FileTools.GetData(PathTools.DataFolderRoot + PathTools.BtnSoundEventListName) is not { } bytes)
        {
            DebugLogger.Warning("[AudioManager.ReadBtnSoundTable] bytes == null");
            return;
        }
        using var reader = new CsvReader(new MemoryStream(bytes));
        List<string> rowItems = [];
        while (reader.ReadRow(rowItems, autoClearItems: true))
            _AddEventItems(rowItems);
    }

    private static void _AddEventItems(List<string> rowItems)
    {
        if (rowItems.Count < 2)
        {
            DebugLogger.Error("[AudioManager._AddEventItems()] Invlid rowItems.Count={0}", rowItems.Count);
            return;
        }
        int id = UtilTool.GetInt(rowItems[0]);
        if (_mEventValues.ContainsKey(id))
            DebugLogger.Error("[AudioManager._AddEventItems()] repeat id={0}", id);
        else
            _mEventValues.Add(id, Guid.Parse(rowItems[1]));
    }
}
