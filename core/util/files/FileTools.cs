using System.Text;

namespace Core;

/// <summary>
/// The shell's file layer: GetFileBuff reads a file as it is stored, GetData and GetDataFromFile read and descramble,
/// WriteFile and the members ending in Safely write. A missing file reads as nil; other file-system errors reach the
/// caller unless a member says that it never throws. Any thread may call. The writable folder is the one that
/// UtilTool.GetLocalPath() gives, LocalFile/ in the data folder (Engine.App.persistentDataPath).
/// </summary>
public static partial class FileTools
{
    /// <summary>
    /// UTF-8 without a byte-order mark, in which the shell writes every text file. No member that scripts reach takes
    /// it: their strings are UTF-8 already.
    /// </summary>
    public static readonly Encoding Utf8Encoding = StringUtil.UTF8;

    /// <summary>
    /// A packed data file by its path in the package, such as "Datas/btn_sound.csv": its bytes, descrambled, from the
    /// copy that an update wrote into the writable folder or else from the package. Nil when neither has it.
    /// </summary>
    public static byte[]? GetData(string fileName) =>
        GetDataFromFile(PathTools.LocalPath + fileName) ?? GetDataFromWWW(PathTools.PackagePath + fileName);

    /// <summary>
    /// The file at a full path, or one relative to the process's working folder, descrambled as the packer scrambles
    /// data files; nil when there is none, also for a nil path.
    /// </summary>
    public static byte[]? GetDataFromFile(string? filepath) => EncryptTools.DecodeFull(GetFileBuff(filepath));

    /// <summary>
    /// The file at that full path, descrambled as the packer scrambles data files; meant for a path under the
    /// package's folder, Engine.App.packagePath. Nil when there is no such file. On Android the path is fetched as an
    /// address, and a failure is logged and gives nil.
    /// </summary>
    public static byte[]? GetDataFromWWW(string filepath)
    {
        if (Device.Facts.Platform != PlatformKind.Android)
            return GetDataFromFile(filepath);

        using WebRequest request = WebRequest.GetNow(new Uri(filepath).OriginalString);
        if (request.Error is null)
            return EncryptTools.DecodeFull(request.Bytes);

        DebugLogger.Error("GetDataFromWWW www.error: {0}", request.Error);
        return null;
    }

    /// <summary>
    /// A local file as it is stored, at a full path or one relative to the process's working folder; nil when no file is
    /// there, also for a nil path or a folder. A pipe or a device is an error: its reading could wait for good.
    /// </summary>
    public static byte[]? GetFileBuff(string? filepath)
    {
        if (!File.Exists(filepath))
            return null;

        StoredFile.Refuse(filepath);
        using FileStream file = File.OpenRead(filepath);
        byte[] bytes = new byte[checked((int)file.Length)];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Whether the file exists and has this short digest, the four hexadecimal characters in lower case that the file
    /// lists carry; false for a nil or missing path, and for a file that cannot be read, with an error line. A digest in
    /// upper case, or nil, never matches.
    /// </summary>
    public static bool CheckFileExacted(string? fullPath, string? fileMd5) =>
        File.Exists(fullPath) && Md5Tools.GetFileShortMd5(fullPath) is not "" and string digest && digest == fileMd5;

    /// <summary>
    /// Whether two files have the same content, compared by digest; relative paths are taken from the process's working
    /// folder. A missing or nil target differs; a missing source beside a target that is there is an error.
    /// </summary>
    public static bool IsTwoFilesSamed(string sourceFilePath, string? targetFilePath) =>
        File.Exists(targetFilePath) && Md5Tools.Md5File(sourceFilePath) == Md5Tools.Md5File(targetFilePath);
}
