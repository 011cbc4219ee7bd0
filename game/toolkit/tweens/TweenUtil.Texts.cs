using Core;
using Varnik.Lang;

// Rolling numbers, typing text, and labels too wide for their view.
public partial class TweenUtil
{
    /// <summary>
    /// Counts from from to to in duration seconds, eased OutQuad, showing each value rounded to a whole number with the
    /// player's own group separators. Counting up it stops one short of to (0 to 100 ends showing 99), though never
    /// below from; counting down, or from a number to itself, it ends at to (10 to 0 ends showing 0).
    /// </summary>
    public static Tween DoNumberChg(RichLabel text, float from, float to, float duration)
    {
        Need(text);
        return Count(text, from, to, duration, number => text.Text = number);
    }

    /// <summary>As <see cref="DoNumberChg"/>, giving each number to the key's text as its one argument.</summary>
    public static Tween DoLocalizeTextNumberChg(LocalizeText text, float from, float to, float duration)
    {
        Need(text);
        return Count(text, from, to, duration, number => text.SetParams(number));
    }

    /// <summary>
    /// Types the text out over what the label shows, which gives way letter by letter in time seconds, no tag cut. With
    /// an empty text the label keeps what it shows until the end, which clears it. A nil one is an error.
    /// </summary>
    public static Tween DoTextAni(Label text, string desc, float time) =>
        Need(text).TweenText(desc ?? "", time, readsTags: true);

    /// <inheritdoc cref="DoTextAni(Label, string, float)"/>
    public static Tween DoTextAni(RichLabel text, string desc, float time) =>
        Need(text).DORichText(desc ?? "", time);

    /// <summary>
    /// Empties the label and types out the text of the localization key in the language in force, in time seconds,
    /// with an Engine.Ease code, no tag cut. A key the table lacks types the key itself.
    /// </summary>
    public static Tween DoTextAniByKey(RichLabel text, float time, string key, int ease = 1)
    {
        Ease checkedEase = EaseOf(ease);
        string typed = Localization.ToFormat(key);
        Need(text).Text = "";
        return text.DORichText(typed, time).WithEase(checkedEase);
    }

    /// <summary>
    /// Keeps a label, which lies in the view's content, readable in a view too narrow for it. It first centres the
    /// content's anchors and pivot and sizes the label to its text, as UtilTool.FixTextSize does. A label that then
    /// fits is centred, and the answer is nil. Otherwise the content moves from its left edge at the view's left to
    /// its right edge at the view's right and back, for ever, duration seconds each way, eased InOutQuint, resting
    /// <paramref name="waitTime"/> seconds at each end (0 or less rests not at all), until the answer is killed, or the
    /// content's KillTweens kills it. Nil, with nothing changed, when the view has no content.
    /// </summary>
    public static Tween? AutoMoveTextHorizon(RichLabel text, ScrollView sr, float duration, float waitTime = 0)
    {
        RectTransform view = Need(sr).RectTransform;
        if (sr.Content is not { } content)
            return null;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 0.5f);
        UtilTool.FixTextSize(Need(text));

        float y = content.AnchoredPosition.Y;
        if (view.SizeDelta.X > text.PreferredWidth + 2)
        {
            content.AnchoredPosition = new Vector2(0, y);
            return null;
        }

        float x0 = (content.SizeDelta.X - view.SizeDelta.X) * 0.5f;
        content.AnchoredPosition = new Vector2(x0, y);
        if (waitTime <= 0)
        {
            Tween sweep = content.DOAnchorPosEx(-x0, y, duration).WithEase(Ease.InOutQuint);
            return Endless(sweep, LoopType.Yoyo);
        }
        Sequence there = new Sequence(content)
            .ThenWait(waitTime)
            .Then(content.DOAnchorPosEx(-x0, y, duration).WithEase(Ease.InOutQuint))
            .ThenWait(waitTime)
            .Then(content.DOAnchorPosEx(x0, y, duration).WithEase(Ease.InOutQuint));
        return Endless(there, LoopType.Restart);
    }

    /// <summary>Up, it stops one short of the end, as the scripts expect; down, it never goes past the end.</summary>
    private static Tween Count(Component text, float from, float to, float duration, Action<string> show)
    {
        float end = to > from ? MathF.Max(from, to - 1) : to;
        return SetKill(Tween.Between(from, end, duration, value => show(UtilTool.ForPlayer(value, "N0")))
            .WithTarget(text));
    }
}
