/*
 * Checks what a label shows along the way of a text tween. The table seeks into a linear tween of
 * one second, so the time is also the share of letters replaced; the other tests let the host's
 * frames drive the tween through loops and a delay.
 */
using System.Text.RegularExpressions;

namespace Engine.Tests;

public sealed class TextTweenTests : TextFixture
{
    /// <summary>
    /// The share times the number of visible letters, with halves rounded up, gives how many new
    /// letters show; the old text fills the rest up to the new length. For "Hello" at 0.4 that is 2
    /// of 5: "He" and then "d t" from "old t". A surrogate pair counts as one letter, and tags
    /// count only when they are not read as tags.
    /// </summary>
    [Theory]
    [InlineData("old text", "Hello", true, ScrambleMode.None, null, 0.4f, "Hed t")]
    [InlineData("a much longer old text", "Hi", true, ScrambleMode.None, null, 0, "a much longer old text")]
    [InlineData("a much longer old text", "Hi", true, ScrambleMode.None, null, 0.75f, "Hi")]
    [InlineData("a much longer old text", "Hi", true, ScrambleMode.None, null, 0.25f, "H ")]
    [InlineData("a much longer old text", "Hi", true, ScrambleMode.None, null, 1, "Hi")]
    [InlineData("", "<b>ab</b>cd", true, ScrambleMode.None, null, 0.25f, "<b>a</b>")]
    [InlineData("xyzw", "<b>ab</b>cd", true, ScrambleMode.None, null, 0.5f, "<b>ab</b>zw")]
    [InlineData("", "<b>ab</b>cd", false, ScrambleMode.None, null, 0.45f, "<b>ab")]
    [InlineData("old", "\U0001F680ab", true, ScrambleMode.None, null, 0.34f, "\U0001F680ld")]
    [InlineData("old", "abcd", true, ScrambleMode.Numerals, null, 0.5f, @"ab\d\d")]
    [InlineData("old", "abcd", true, ScrambleMode.Uppercase, null, 0.25f, "a[A-Z]{3}")]
    [InlineData("old", "abcd", true, ScrambleMode.Lowercase, null, 0, "[a-z]{4}")]
    [InlineData("old", "abcd", true, ScrambleMode.Custom, "#", 0.5f, "ab##")]
    [InlineData("old", "abcd", true, ScrambleMode.Custom, "", 0.5f, "ab[A-Za-z0-9]{2}")]
    [InlineData("old text", "", true, ScrambleMode.None, null, 0.5f, "old text")]
    [InlineData("old text", "", true, ScrambleMode.None, null, 1, "")]
    [InlineData("old text", "<b></b>", true, ScrambleMode.None, null, 1, "<b></b>")]
    public void Letters_take_the_place_of_what_was_there(
        string start, string end, bool readsTags, ScrambleMode scramble, string? characters, float at, string shown)
    {
        Label label = Make<Label>(start);
        Tween tween = label.TweenText(end, 1, readsTags, scramble, characters).WithEase(Ease.Linear);
        tween.Seek(at);
        // Scrambled letters are random, so those rows hold patterns, while plain rows are escaped
        // and compared literally.
        Assert.Matches(scramble == ScrambleMode.None ? $"^{Regex.Escape(shown)}$" : $"^{shown}$", label.Text);
    }

    [Fact]
    public void No_tag_is_ever_shown_as_text_and_the_end_is_exact()
    {
        const string end = "Go <color=#ffcc00>there</color> <b>now</b>";
        RichLabel label = Make<RichLabel>("");
        label.TweenText(end, 1).WithLoops(2, LoopType.Yoyo).WithEase(Ease.Linear).WithAutoKill(false);
        for (int frame = 1; frame <= 60; frame++)
        {
            Host.Step();
            // A label shows an unpaired tag as text, so a tag cut or left open midway would turn
            // up here.
            Assert.DoesNotContain("<", label.ParsedText);
            // Frame 30 ends the first loop of one second, and frame 60 ends the way back.
            if (frame == 30)
                Assert.Equal(end, label.Text);
        }
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void A_text_tween_starts_from_the_text_of_its_first_step_and_refuses_an_unknown_mode()
    {
        Label label = Make<Label>("before");
        label.TweenText("new", 1).WithDelay(0.5f).WithEase(Ease.Linear);
        label.Text = "later";
        Host.StepSeconds(1);
        // Half a second remains after the delay: 1.5 of 3 letters rounds to 2, so "ne" precedes
        // the "t" of "later". Starting from "before" would give "nef".
        Assert.Equal("net", label.Text);
        Assert.Throws<ArgumentException>(() => label.TweenText("x", 1, scramble: (ScrambleMode)6));
    }
}
