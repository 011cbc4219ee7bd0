/*
 * Checks that a gradient blends colour and alpha from two separate lists of keys, set in code or
 * read from a template.
 */
namespace Engine.Tests;

public class GradientTests
{
    [Fact]
    public void Colours_and_alphas_run_straight_between_their_own_keys_and_stay_level_beyond_them()
    {
        var gradient = new Gradient();
        // The colour keys are out of order on purpose, and the red key's alpha of 0.2 must have no
        // effect.
        gradient.SetKeys(
            [new(new Color(0, 0, 1), 0.5f), new(new Color(1, 0, 0, 0.2f), 0)],
            [new(0, 0.25f), new(1, 0.75f)]);

        Assert.Equal(new Color(1, 0, 0, 0), gradient.Evaluate(-1));
        // Halfway from red at 0 to blue at 0.5. Overwriting A limits this line to the colour; the
        // next one checks the alpha, which is still at its first key's 0.
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), gradient.Evaluate(0.25f) with { A = 0.5f });
        Assert.Equal(0, gradient.Evaluate(0.25f).A);
        Color middle = gradient.Evaluate(0.5f);
        Assert.Equal((0f, 1f, 0.5f), (middle.R, middle.B, middle.A));
        Assert.Equal(new Color(0, 0, 1, 1), gradient.Evaluate(2));
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));

        // Two alpha keys at one time: opaque everywhere.
        gradient.SetKeys([new(Color.Red, 0)], [new(1, 0), new(1, 0)]);
        Assert.Equal(Color.Red, gradient.Evaluate(0.9f));
    }

    [Fact]
    public void A_template_sets_a_gradient()
    {
        using var host = new TestHost();
        SceneObject holder = Template.Parse("""
            { "components": { "GradientHolder": { "colors": {
                "colorKeys": [ { "color": "#FF0000", "time": 0 }, { "color": "#0000FF", "time": 1 } ],
                "alphaKeys": [ { "alpha": 0.5, "time": 0 } ] } } } }
            """, "holder.prefab").Copy();
        // The single alpha key at time 0 holds for the whole gradient, hence 0.5 here.
        Color middle = holder.GetComponent<GradientHolder>()!.Colors.Evaluate(0.5f);
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), middle);
    }
}

public class GradientHolder : Component
{
    [Saved] public Gradient Colors { get; set; } = new();
}
