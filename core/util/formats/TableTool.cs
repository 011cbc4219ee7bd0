namespace Core;

/// <summary>
/// A tab-separated table without quoting, whose first row gives the number of columns. Reading stops at the first
/// empty cell or blank line. Open each instance once: a second text's cells would land behind the first's.
/// </summary>
public class TableTool
{
    private readonly List<string> _cells = [];
    private int _fieldsNum;
    private int _recordsNum;

    /// <summary>
    /// Reads a file under "Datas/", from the writable copy or else the package. False if it is missing.
    /// </summary>
    /// <param name="needSplit">Has no effect.</param>
    public bool OpenFromData(string fileName, bool needSplit = true) =>
        FileTools.GetData(PathTools.DataFolderRoot + fileName) is { } bytes && OpenFromMemory(bytes);

    /// <summary>Reads the local file at a full path. False if it is missing.</summary>
    public bool OpenFromTXT(string fileName) =>
        FileTools.GetDataFromFile(fileName) is { } bytes && OpenFromMemory(bytes);

    /// <summary>Reads a UTF-8 text. Always true.</summary>
    /// <param name="needSplit">Has no effect.</param>
    public bool OpenFromMemory(byte[] memory, bool needSplit = true)
    {
        string text = StringUtil.ByteToString(memory);
        _fieldsNum = _recordsNum = 0;

        for (int start = 0, i = 0; i < text.Length; i++)
        {
            bool isLast = i == text.Length - 1;
            bool endsRow = isLast || text[i] is '\n' or '\0';
            if (!endsRow && text[i] != '\t')
                continue;

            int end = CellEnd(text, i);
            while (start < end && IsSeparator(text[start]))
                start++;
            if (start >= end)
                break;

            _cells.Add(text[start..end]);
            start = i;
            if (endsRow && _fieldsNum == 0)
                _fieldsNum = _cells.Count;
            else if (endsRow)
                _recordsNum++;
        }
        return true;
    }

    /// <summary>A cell of the rows 0 to <see cref="GetRecordsNum"/> inclusive; row 0 is the text's first.</summary>
    public string GetValue(int recordLine, int columNum)
    {
        long index = (long)recordLine * _fieldsNum + columNum;
        return index >= 0 && index < _cells.Count
            ? _cells[(int)index]
            : throw new ArgumentException($"Invalid search request : recordLine:{recordLine} columNum:{columNum}");
    }

    /// <summary>
    /// The number of rows after the first. Readers loop from 0 to below it and so never see the last row; the shipped
    /// tables are written for that.
    /// </summary>
    public int GetRecordsNum() => _recordsNum;

    public int GetFieldsNum() => _fieldsNum;

    private static bool IsSeparator(char c) => c is '\n' or '\t' or '\r' or '\0';

    private static int CellEnd(string text, int closing)
    {
        if (!IsSeparator(text[closing]))
            return closing + 1;
        return text.AsSpan(0, closing + 1) is [.., '\r', '\n'] ? closing - 1 : closing;
    }
}
