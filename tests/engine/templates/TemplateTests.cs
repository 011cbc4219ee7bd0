/*
 * Checks how JSON text becomes a template object and how copies of it come to life. One test
 * parses the Ship text, copies the result and copies that copy again, comparing values and
 * references each time. The other puts one mistake at a time into the same text and checks the
 * error message. The nested types supply a component, an asset and a saved class for the text to
 * fill.
 */
namespace Engine.Tests;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// The text deliberately has a comment and trailing commas, which the parser must accept.
    /// Object references are paths from the template's root, and an empty path means the root
    /// itself. There is no name in it, so the object is called after the file, "Ship".
    /// </summary>
    private const string Ship = """
        {
          "layer": 5, "tag": "Player", // a comment
          "components": {
            "Turret": {
              "range": 12.5, "space": "self", "tint": "#FF000080", "skin": { "asset": "Skins/Hull" },
              "muzzle": { "object": "Gun/Muzzle" },
              "shots": [ { "power": 3, "from": { "object": "" } } ],
            },
          },
          "children": [
            { "name": "Gun", "active": false, "children": [
              { "name": "Muzzle",
                "components": { "Transform": { "position": [0, 0, 2], "rotation": [0, 90, 0] } } } ] },
          ],
        }
        """;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_template_sleeps_and_its_copies_wake_with_their_own_values_and_references()
    {
        var skin = new Skin();
        SceneObject template =
            Template.Parse(Ship, "Prefabs/Ship.prefab", (path, _) => path == "Skins/Hull" ? skin : null);
        Assert.Null(Scene.Find("Ship"));
        // The field behind it is never 0, not even before loading, so 0 proves that OnWake has not
        // run on the template.
        Assert.Equal(0, template.GetComponent<Turret>()!.RangeAtWake);

        SceneObject first = template.Copy();
        // The second ship is a copy of a copy, placed below the first. Its references must point
        // into its own tree and not back to the one it came from.
        foreach (SceneObject ship in new[] { first, first.Copy(first.Transform) })
        {
            Turret turret = ship.GetComponent<Turret>()!;
            Assert.Equal((12.5f, Space.Self, 5, "Player"), (turret.RangeAtWake, turret.space, ship.Layer, ship.Tag));
            Assert.Equal(new Color32(255, 0, 0, 128), (Color32)turret.Tint);
            Assert.Same(skin, turret.skin);
            // Only the root states a layer; the children take it over.
            Assert.Equal(5, ship.Transform.Find("Gun/Muzzle")!.SceneObject.Layer);
            Assert.Same(ship.Transform.Find("Gun/Muzzle"), turret.muzzle);
            Assert.False(turret.muzzle!.SceneObject.ActiveInHierarchy);
            Nearly.Same(new(0, 0, 2), turret.muzzle.Position);
            // A turn of 90 degrees about y takes forward to right.
            Nearly.Same(Vector3.Right, turret.muzzle.Forward);
            Assert.Equal((3, ship), (Assert.Single(turret.shots).power, turret.shots[0].from));
        }
        Assert.Equal(["Skins/Hull"], Template.AssetPaths(Ship, "Ship.prefab"));
    }

    /// <summary>
    /// Each row swaps one fragment of Ship for a faulty one and names text that the message must
    /// contain. Without its colon, "tag" breaks the JSON itself, so that error gives a line,
    /// counted from 1. The number 1e99 is whole but too large for an int, while 2.5 is in range but
    /// not whole.
    /// </summary>
    [Theory]
    [InlineData("12.5", "\"far\"", "object 'Ship', field 'Turret.range': expected a number")]
    [InlineData("\"range\"", "\"reach\"", "object 'Ship', field 'Turret.reach'")]
    [InlineData("\"power\": 3", "\"power\": 1e99",
        "field 'Turret.shots.power': expected a whole number from -2147483648 to 2147483647, not 1e99")]
    [InlineData("\"power\": 3", "\"power\": 2.5", "field 'Turret.shots.power': expected a whole number")]
    [InlineData("\"self\"", "\"inner\"", "World, Self")]
    [InlineData("Gun/Muzzle", "Gun/Barrel", "field 'Turret.muzzle': there is no object 'Gun/Barrel'")]
    [InlineData("Gun/Muzzle", "\\ud800", "field 'Turret.muzzle'")]
    [InlineData("[0, 0, 2]", "[0, 0]", "object 'Ship/Gun/Muzzle', field 'Transform.position'")]
    [InlineData("\"Turret\"", "\"Cannon\"", "field 'Cannon': there is no such component")]
    [InlineData("\"layer\": 5", "\"layer\": 40", "field 'layer'")]
    [InlineData("\"tag\":", "\"tag\"", "line 2")]
    public void A_mistake_is_reported_with_file_object_and_field(string right, string wrong, string expected)
    {
        var error = Assert.Throws<TemplateException>(() => Template.Parse(Ship.Replace(right, wrong), "Ship.prefab"));
        Assert.StartsWith("Ship.prefab, ", error.Message);
        Assert.Contains(expected, error.Message);
        // The JSON parser's own position text must not leak into the message.
        Assert.DoesNotContain("LineNumber", error.Message);
        // A failed parse leaves no half-built object in the scene.
        Assert.True(Scene.Roots.IsEmpty);
    }

    public sealed class Skin : Asset;

    [Saved]
    public sealed class Shot
    {
        public int power;
        public SceneObject? from;
    }

    public sealed class Turret : Component
    {
        public Space space;
        public Skin? skin;
        public Transform? muzzle;
        public List<Shot> shots = [];
        /// <summary>
        /// The text calls this "range", without the underscore, and the attribute is what lets a
        /// private field be filled.
        /// </summary>
        [Saved] private float _range = 1;

        [Saved] public Color Tint { get; private set; }

        public float RangeAtWake { get; private set; }

        /// <summary>
        /// Copying the value here shows whether the saved fields were filled before the wake hook:
        /// 12.5 if so, otherwise 1.
        /// </summary>
        protected override void OnWake() => RangeAtWake = _range;
    }
}
