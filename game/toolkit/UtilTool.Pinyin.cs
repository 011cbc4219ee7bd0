// Initials of Chinese names, for sorting and searching them.
public partial class UtilTool
{
    /// <summary>
    /// "张三 Li" gives "ZS Li": one upper-case letter for each Chinese character, the rest as it is. Nil and "" give "".
    /// </summary>
    public static string GetFirstPinyin(string? str) => PinyinInitials.Of(str);
}
