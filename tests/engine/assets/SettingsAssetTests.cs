/*
 * Checks how settings files become objects of the class they name, and how mistakes in them are
 * reported. A good file goes through a bundle, so that its reference to a texture can resolve; the
 * bad ones go straight to the parser and to the bundle writer.
 */
namespace Engine.Tests;

public sealed class SettingsAssetTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Settings_name_their_class_and_refer_to_assets_as_templates_do()
    {
        Bundle bundle = Bundle.Load(new BundleWriter()
            .AddImage("Pattern.png", TestBundles.Png(Color.White), new TextureSettings())
            .AddSettings("Hull.asset", """
                { "type": "Trim", "width": 2.5, "pattern": { "asset": "Pattern.png" },
                  "stripes": [ { "color": "#FF0000", "area": [0, 0.5, 0.25, 0.5] } ] }
                """)
            .ToArray())!;

        Trim trim = bundle.Load<Trim>("Hull.asset")!;
        Assert.Equal(("Hull", 2.5f), (trim.Name, trim.Width));
        Assert.Same(bundle.LoadFirst<Texture>(), trim.Pattern);
        // The area reads as x, y, width and height. Stripe is a struct, so the comparison is by
        // value.
        Assert.Equal(new Stripe { Color = Color.Red, Area = new Rect(0, 0.5f, 0.25f, 0.5f) }, trim.Stripes.Single());
        // Asking for the base class gives the same object, not a second one.
        Assert.Same(trim, bundle.Load<SettingsAsset>("Hull.asset"));
    }

    [Theory]
    [InlineData("""{ "width": 2 }""", "Bad.asset, field 'type'")]
    [InlineData("""{ "type": "Hull" }""", "no settings of the class 'Hull'")]
    [InlineData("""{ "type": "Trim", "height": 2 }""", "Bad.asset, field 'height': Trim has no such field")]
    [InlineData("""{ "type": "Trim", "width": "wide" }""", "Bad.asset, field 'width'")]
    public void A_settings_file_that_cannot_be_read_names_the_file_and_the_field(string json, string message)
    {
        var error = Assert.Throws<TemplateException>(() => SettingsAsset.Parse(json, "Bad.asset"));
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        // The writer refuses the same files with the same message, so a mistake shows up when the
        // bundle is built and not only when it is read.
        error = Assert.Throws<TemplateException>(() => new BundleWriter().AddSettings("Bad.asset", json));
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }
}
