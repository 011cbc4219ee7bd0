using Core;
using Core.Network;
using Scripting;

// Replays: recorded server messages, each behind a lead word that only the scripts understand.
public partial class UtilTool
{
    /// <summary>The lead word and the length field come before the frame's own fields.</summary>
    /// <summary>The bytes that a zipped replay may unpack to in memory: far more than any battle records.</summary>
    private const long ReportBudget = 64L << 20;

    private const int ReportHeadLength = 8;

    /// <summary>The message id and the result code, which the length counts.</summary>
    private const int ReportFrameFields = 6;

    /// <summary>
    /// Calls luaFunction(luaTable, messageId, leadWord, body, resultCode) for each replay record of the file, body a
    /// string of its bytes, then luaFunction(luaTable, 0, -1) to mark the end. A record is the lead word (4 bytes),
    /// the length of what follows (4), the message id (4), the result code (2, unsigned) and the body, every number
    /// big-endian. A truncated last record is dropped; a
    /// damaged record, or an error in the function, is an error line and ends the walk without the end mark. A
    /// relative path is taken from the process's working folder. A missing file calls nothing; one that cannot be
    /// opened, or is no plain file, is an error.
    /// </summary>
    public static void TranslateBufferToReport(string filePath, LuaFunction luaFunction, LuaTable luaTable)
    {
        if (!File.Exists(filePath))
            return;
        StoredFile.Refuse(filePath);
        TranslateBufferToReport(File.OpenRead(filePath), luaFunction, luaTable);
    }

    /// <summary>
    /// Reads from the stream's position to its end, closes it, and hands the records to the function as the form for
    /// a file path does.
    /// </summary>
    public static void TranslateBufferToReport(Stream fs, LuaFunction luaFunction, LuaTable luaTable)
    {
        using Stream source = fs;
        try
        {
            var bytes = new MemoryStream();
            source.CopyTo(bytes);
            WalkReport(bytes.ToArray(), luaFunction, luaTable);
        }
        catch (Exception error)
        {
            DebugLogger.Error("{0}", error);
        }
    }

    /// <summary>
    /// Hands each replay record in the bytes to <paramref name="luaFunction"/>, as TranslateBufferToReport does; a
    /// failure is logged and ends the walk.
    /// </summary>
    /// <param name="unZip">
    /// Whether the bytes are a zip archive, whose entries, one after another, hold the records; a damaged archive, or
    /// one that unpacks to more than 64 MiB, is an error line and calls nothing.
    /// </param>
    public static void TranslateStringToReport(byte[] bData, LuaFunction luaFunction, LuaTable luaTable, bool unZip)
    {
        try
        {
            if (!unZip)
            {
                WalkReport(bData, luaFunction, luaTable);
                return;
            }
            var unpacked = new MemoryStream();
            LibZipHelper.DecompressSingle(new MemoryStream(bData), ref unpacked, ReportBudget);
            WalkReport(unpacked.ToArray(), luaFunction, luaTable);
        }
        catch (InvalidDataException error)
        {
            DebugLogger.Error("[UtilTool.TranslateStringToReport] The records cannot be unpacked: {0}", error.Message);
        }
        catch (Exception error)
        {
            DebugLogger.Error("{0}", error);
        }
    }

    /// <summary>
    /// Calls back with (table, message id, lead word, body, result code) for each record and with (table, 0, -1) at the
    /// end. A truncated last record is dropped; a damaged one, or an error in the function, ends the walk by throwing,
    /// so that the end is not announced.
    /// </summary>
    private static void WalkReport(byte[] bytes, LuaFunction luaFunction, LuaTable luaTable)
    {
        var records = OctetsStream.Wrap(bytes);
        while (records.Remain() >= ReportHeadLength + ReportFrameFields)
        {
            int start = records.Position();
            int leadWord = records.UnmarshalInt4();
            int length = records.UnmarshalInt4();
            if (length > records.Remain())
                break;
            if (length < ReportFrameFields)
                throw new InvalidDataException($"The replay record at byte {start} claims a length of {length}.");

            int messageId = records.UnmarshalInt4();
            int resultCode = records.UnmarshalUInt2();
            // Its own copy, which the script may keep.
            byte[] body = records.Unread()[..(length - ReportFrameFields)].ToArray();
            records.UnmarshalSkip(body.Length);
            luaFunction.Call(luaTable, messageId, leadWord, body, resultCode);
        }
        luaFunction.Call(luaTable, 0, -1);
    }
}
