/*
 * Feeds the packer faulty content, templates and options, and checks that it refuses them with a
 * message precise enough to find the mistake. The constructor writes a small sound content tree,
 * and a test adds its fault to that before it expects a PackException. Most of the checks read the
 * text of the message, so a change of wording in the packer shows up here. The others check the
 * disk: a refusal must leave an earlier output, or a folder that is not the packer's own, as it
 * was.
 */
using Tools.Packing;

namespace Tools.Tests;

public sealed class RefusalTests : PackFixture
{
    /// <summary>
    /// xUnit makes a new instance for each row of a theory, so every case starts from this tree.
    /// A.prefab refers to B.prefab so that one edit to B can close a circle.
    /// </summary>
    public RefusalTests()
    {
        Write("lua/ui/View.lua", "return 1");
        Write("assets/A.prefab", Refers("B.prefab"));
        Write("assets/B.prefab", "{}");
        Write("assets/Pic.png", TestBundles.Png(Color.White));
        Write("assets/Icons.spriteatlas/gem.png", TestBundles.Png(Color.White));
        Write("builtin/Glow.png", TestBundles.Png(Color.White));
    }

    /// <summary>
    /// The columns are the file to write, its content, a part of the expected message and, if
    /// another file is blamed, that file. ui_view.lua clashes with ui/View.lua because slashes
    /// become underscores. The rect [2, 2, 3, 1] ends at 2 + 3 = 5 in a picture 4 wide, and the
    /// borders 3 + 3 = 6 exceed it too. Assets may refer to builtin files, as the hint at Glow.png
    /// shows, but not the other way round.
    /// </summary>
    [Theory]
    [InlineData("lua/Bad.lua", "local a = 1\nif a then", "Bad.lua:2:")]
    [InlineData("lua/ui_view.lua", "", "ui/View.lua and ")]
    [InlineData("lua/notes.txt", "", "only \".lua\"")]
    [InlineData("assets/a.PREFAB", "{}", "both be stored as 'a.prefab'")]
    [InlineData("assets/C.prefab", "@C.prefab", "c.prefab -> c.prefab")]
    [InlineData(
        "assets/B.prefab", "@a.prefab",
        "a.prefab -> b.prefab -> a.prefab", "assets/A.prefab")]
    [InlineData("assets/C.prefab", "@Gone.png", "refers to 'Gone.png'")]
    [InlineData(
        "assets/C.prefab", "@Pik.png",
        "C.prefab, line 1, object 'C', field 'SpriteRenderer.sprite': refers to 'Pik.png', which is not under "
        + "assets/. The nearest is 'Pic.png'.")]
    [InlineData(
        "assets/C.prefab", "@Glwo.png", "refers to 'Glwo.png', which is not under assets/. The nearest is 'Glow.png'.")]
    [InlineData("assets/C.prefab", "@Icons.spriteatlas#coin", "#coin")]
    [InlineData("builtin/C.prefab", "@Pic.png", "not under builtin/")]
    [InlineData("assets/C.prefab", "{\n nonsense", "line 2")]
    [InlineData("assets/C.prefab", "@\\ud800", "surrogate")]
    [InlineData("assets/C.mat", """{ "shader": "No/Such" }""", "no shader 'No/Such'")]
    [InlineData("assets/C.shader", "#pragma blend", "line 1")]
    [InlineData("assets/C.shadervariants", """{ "Gone.shader": [] }""", "refers to 'Gone.shader'")]
    [InlineData("assets/C.glb", "not a model", "glTF")]
    [InlineData(
        "assets/C.gltf",
        """{ "asset": { "version": "2.0" }, "buffers": [{ "uri": "../x.bin", "byteLength": 4 }] }""",
        "x.bin")]
    [InlineData("assets/C.png", "not a picture", "neither a PNG")]
    [InlineData("assets/C.doc", "", "extension")]
    [InlineData("assets/50%.txt", "", "must not hold")]
    [InlineData("assets/Pic.png.json", """{ "wrapp": "repeat" }""", "wrapp")]
    [InlineData("assets/Pic.png.json", """{ "sprites": [{ "rect": [2, 2, 3, 1] }] }""", "no part of the 4 x 4")]
    [InlineData("assets/Pic.png.json", """{ "border": [3, 0, 3, 0] }""", "border")]
    [InlineData("assets/Icons.spriteatlas/bad.png", "", "neither a PNG")]
    [InlineData("assets/Icons.spriteatlas.json", """{ "maxSize": 7 }""", "maxSize of 7", "gem.png")]
    [InlineData("android_files.csv", "", "makes a file of that name", "android_files.csv")]
    public void Faulty_content_is_refused_by_name_and_the_previous_output_stays(
        string path, string content, string reason, string? blamed = null)
    {
        PackResult previous = Pack();
        string[] before = Snapshot(previous);
        // This change is valid by itself. Without it, a packer that wrote its scripts before it
        // noticed the fault would leave the same bytes and pass the comparison below.
        Write("lua/Main.lua", "return 'changed'");
        // A leading '@' stands for a prefab that refers to the asset named after it.
        Write(path, content.StartsWith('@') ? Refers(content[1..]) : content);

        string message = Assert.Throws<PackException>(() => Pack()).Message;

        Assert.Contains(blamed ?? path, message);
        Assert.Contains(reason, message);
        // The snapshot is taken anew from the folders of the first pack, so it shows what the
        // refused pack left there.
        Assert.Equal(before, Snapshot(previous));
    }

    private static string Refers(string asset) =>
        $$"""{ "components": { "SpriteRenderer": { "sprite": { "asset": "{{asset}}" } } } }""";

    [Fact]
    public void Every_mistake_of_every_template_is_told_at_once_with_its_line_object_and_the_valid_names()
    {
        Write("assets/UI/Hail.prefab", """
            {
              "name": "Hail",
              "components": { "Canvas": {} },
              "children": [
                { "name": "Button",
                  "components": {
                    "Image": { "colr": "#FFC857", "sprite": { "asset": "UI/Gone.png" } },
                    "UIButon": {} } },
                { "name": "Text",
                  "components": {
                    "RichLabel": { "alignment": "Middle", "color": "#12" } } } ]
            }
            """);
        Write("assets/UI/Other.prefab", """{ "layers": 5 }""");
        // Go points at Box, which has no Graphic, and Ok points at Icon, whose Image is one. Just
        // the first may be reported. The root has no name, so messages call it Wired after its
        // file.
        Write("assets/UI/Wired.prefab", """
            { "children": [
                { "name": "Box", "components": { "RectTransform": {} } },
                { "name": "Go", "components": { "Button": { "targetGraphic": { "object": "Box" } } } },
                { "name": "Icon", "components": { "Image": {} } },
                { "name": "Ok", "components": { "Button": { "targetGraphic": { "object": "Icon" } } } } ] }
            """);

        string[] lines = Assert.Throws<PackException>(() => Pack()).Message.Split('\n');

        Assert.Collection(
            lines.Where(line => line.Contains("Hail.prefab, line")),
            line => Assert.EndsWith(
                "Hail.prefab, line 7, object 'Hail/Button', field 'Image.colr': Image has no such field; "
                + "valid: color, kind, enabled, sprite, material, fillAmount, fillMethod, fillReversed, "
                + "raycastTarget, fillStartAngle, preserveAspect, alphaHitThreshold, ...",
                line),
            line => Assert.Contains(
                "Hail.prefab, line 8, object 'Hail/Button', field 'UIButon': there is no such component; "
                + "valid: UIButton, ",
                line),
            line => Assert.Matches(
                "Hail.prefab, line 11, object 'Hail/Text', field 'RichLabel.alignment': "
                + "expected one of TopLeft, .*Center",
                line),
            line => Assert.Contains(
                "Hail.prefab, line 11, object 'Hail/Text', field 'RichLabel.color': expected \"#RRGGBB\"", line),
            line => Assert.EndsWith(
                "Hail.prefab, line 7, object 'Hail/Button', field 'Image.sprite': "
                + "refers to 'UI/Gone.png', which is not under assets/.",
                line));
        // Comparing the whole list, not a part of it, proves that the sound reference of Ok brings
        // no message.
        Assert.Equal(
            ["Wired.prefab, line 3, object 'Wired/Go', field 'Button.targetGraphic': the object 'Box' has no Graphic"],
            lines.Where(line => line.Contains("Wired.prefab")).Select(line => line[line.IndexOf("Wired.prefab")..]));
        // Valid names are sorted by likeness to the wrong one, so "layer" leads the list for
        // "layers".
        Assert.Contains(lines, line => line.EndsWith(
            "Other.prefab, line 1, object 'Other', field 'layers': "
            + "expected name, active, layer, tag, components or children; "
            + "valid: layer, name, tag, active, children, components"));
    }

    [Fact]
    public void Faulty_options_are_refused_before_anything_is_written()
    {
        // The folder "out" does not exist yet, which lets the last check tell whether anything was
        // written.
        PackOptions sound = Options with { Output = Folder.PathOf("out") };
        // Each entry changes one thing in the sound options, so a refusal has one cause. By the
        // numbering major times 100 plus minor, 1.100 would give 200, the number of 2.0. The port
        // 70000 is above the highest, 65535. GAME_SERVER takes a host with a port and no scheme,
        // while the admin address needs its scheme.
        PackOptions[] faulty =
        [
            sound with { ResVersion = 0 },
            sound with { AppVersion = "1" },
            sound with { AppVersion = "1.100" },
            sound with { CdnUrl = "ftp://host/" },
            sound with { Settings = new() { ["TORMEL_ADMIN_URL"] = "127.0.0.1:9002" } },
            sound with { Settings = new() { ["GAME_SERVER"] = "127.0.0.1" } },
            sound with { Settings = new() { ["GAME_SERVER"] = "127.0.0.1:70000" } },
            sound with { Settings = new() { ["GAME_SERVER"] = "http://127.0.0.1:9001" } },
            sound with { Sources = [.. sound.Sources, Folder.PathOf("missing")] },
            sound with { Sources = [Folder.PathOf("data")] },
        ];

        Assert.All(faulty, options => Assert.Throws<PackException>(() => Packer.Pack(options)));
        Assert.False(Directory.Exists(sound.Output));
    }

    [Fact]
    public void A_folder_that_no_pack_made_is_not_emptied()
    {
        // The file lies in out/cdn, where a pack would put its own files, so the packer has to
        // tell a foreign folder from its earlier output before it clears anything.
        string precious = Folder.Write("out/cdn/thesis.txt", "years of work");

        // A refusal is required, not just a spared file: the comparison below also fails if the
        // pack adds anything beside it.
        Assert.Throws<PackException>(() => Packer.Pack(Options with { Output = Folder.PathOf("out") }));

        Assert.Equal([precious], Directory.GetFiles(Folder.PathOf("out"), "*", SearchOption.AllDirectories));
    }
}
