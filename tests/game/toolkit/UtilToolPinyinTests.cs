/*
 * Checks GetFirstPinyin through Lua: a Chinese character with a known reading becomes one capital
 * letter, while Latin text, punctuation and characters without one, even a surrogate pair, pass
 * through unchanged, and null gives an empty text.
 */
namespace Game.Tests;

public sealed class UtilToolPinyinTests
{
    [Theory]
    [InlineData("张三", "ZS")]
    [InlineData("中国人民大学", "ZGRMDX")]
    [InlineData("爱情八卦发哈克拉妈拿欧破七然撒他挖西压", "AQBGFHKLMNOPQRSTWXY")]
    [InlineData("绿女嗯呣喔丷", "LNNMOB")]
    [InlineData("王者 No.1!", "WZ No.1!")]
    [InlineData("做咗兙㐀\U00020000", "ZZ兙㐀\U00020000")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Each_chinese_character_gives_the_initial_of_its_reading(string? text, string initials)
    {
        using var host = new TestHost();
        using var lua = new TestLua();
        lua["text"] = text;
        Assert.Equal(initials, lua.Eval<string>("UtilTool.GetFirstPinyin(text)"));
    }
}
