/*
 * Tests values derived from the device, the screen and shared settings, plus two small helpers.
 * TestHost supplies the device description, so a row can stand for another platform or memory
 * size. Some results are computed once and kept, which is why each test needs a host of its own.
 */
namespace Core.Tests;

public class PlatformValuesTests
{
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(750, 1334, 0)]
    [InlineData(1080, 2340, 0)]
    public void The_screen_fit_is_decided_once_by_the_screen_s_shape(int width, int height, float match)
    {
        using var host = new TestHost();
        Screen.Resize(width, height);
        Assert.Equal(match, Constants.MatchWidthOrHeight);
        Screen.Resize(height, width);
        // The swapped size does not alter the result, because the first read fixed it.
        Assert.Equal(match, Constants.MatchWidthOrHeight);
    }

    [Theory]
    [InlineData(PlatformKind.Android, 2048, true, false, false)]
    [InlineData(PlatformKind.Linux, 2049, false, false, true)]
    [InlineData(PlatformKind.WindowsEditor, 4096, false, true, true)]
    public void The_flags_follow_the_device(PlatformKind platform, int memory, bool android, bool editor, bool big)
    {
        using var host = new TestHost(s => s with { Device = new() { Platform = platform, MemoryMegabytes = memory } });
        Assert.Equal((android, editor, editor), (os.isAndroid, os.isEditorMode, os.isWindows));
        Assert.Equal((big, big), (os.isBigMemory, os.isBigMemoryMode));

        os.isBigMemoryMode = big;
        // Assigning the value already in force stores nothing.
        Assert.False(Prefs.Has("BigMemoryMode@0506"));
        os.isBigMemoryMode = !big;
        // The switch overrides the mode but not the measured isBigMemory, and the choice is saved
        // in Prefs only in the editor.
        Assert.Equal((big, !big, editor), (os.isBigMemory, os.isBigMemoryMode, Prefs.Has("BigMemoryMode@0506")));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("-3", false)]
    [InlineData("abc", false)]
    [InlineData("12", true)]
    public void Tiled_mode_needs_a_positive_shared_value(string value, bool tiled)
    {
        using var host = new TestHost();
        Assert.Equal("", Global.GetValue("IS_TILED_MODE"));
        // Stored first so that the false rows prove the second AddValue replaces the value.
        Global.AddValue("IS_TILED_MODE", "1");
        Global.AddValue("IS_TILED_MODE", value);
        Assert.Equal(tiled, Global.IsTailedModel());
    }

    [Fact]
    public void The_helpers_dispose_once_and_compare_within_a_millionth()
    {
        MemoryStream stream = new();
        MemoryStream? variable = stream;
        os.dispose(ref variable);
        os.dispose(ref variable);

        Assert.Null(variable);
        Assert.False(stream.CanRead);
        // The difference is about half a millionth, so the values count as equal; a full
        // millionth, as below, does not.
        Assert.True(os.isEqual(1, 1.0000005f));
        Assert.False(os.isEqual(0, 0.000001f));
    }
}
