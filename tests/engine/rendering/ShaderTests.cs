/*
 * Checks the way from shader and material sources to the screen: where a uniform's value comes
 * from, how keywords switch code, and how mistakes are reported. Valid sources are drawn on a
 * square and judged by pixel colour; faulty ones must name the file and the line or field. The
 * line numbers expected are one higher than in the string given to Custom.
 */
namespace Engine.Tests;

public sealed class ShaderTests : Stage
{
    [Fact]
    public void Defaults_material_values_globals_arrays_and_keywords_reach_the_shader()
    {
        Material material = Custom("""
            #pragma float _Red 0.5
            #pragma keywords OTHER BLUE
            uniform float _Levels[3];
            varying float green;
            #pragma vertex
            void main() { placeVertex(aPosition, MAIN_PLACEMENT); green = _Levels[2]; }
            #pragma fragment
            void main()
            {
                fragColor = vec4(_Red, green, 0, 1);
            #ifdef BLUE
                fragColor.b = 1;
            #endif
            }
            """);
        Square(material);
        Shader.Globals.SetFloat("_Red", 0);
        Shader.Globals.SetFloatArray(Shader.PropertyId("_Levels"), [0, 0, 1]);
        // The default of 0.5 declared for _Red counts as the material's own value and beats the
        // global 0. _Levels is set only globally, so its third element gives full green.
        ExpectCentre(new Color(0.5f, 1, 0));

        material.SetFloat("_Red", 1);
        // The material's array replaces the global one as a whole; with one element given,
        // _Levels[2] reads 0 and green disappears.
        material.SetFloatArray("_Levels", [1]);
        material.EnableKeyword("BLUE");
        ExpectCentre(new Color(1, 0, 1));

        material.DisableKeyword("BLUE");
        ExpectCentre(Color.Red);
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_logged_once_with_its_line_and_draws_in_the_error_colour()
    {
        Square(Custom("#pragma pass\n#pragma fragment\nvoid main()\n{ fragColor = missing; }"), x: 25);
        Square(material: null, x: 75);
        // This step and the Expect after it draw the faulty shader more than once, yet only one
        // error may be logged. The square without a material shows the same colour and logs
        // nothing.
        Host.Step();
        Expect((25, 50, Magenta), (75, 50, Magenta));
        Assert.Contains("Test.shader, line 5: ", Assert.Single(Host.Errors));
        Host.Console.Clear();
    }

    [Theory]
    [InlineData("#pragma blend sideways", "line 2: expected one of off, alpha")]
    [InlineData("\n#pragma float _Speed fast", "line 3")]
    [InlineData("#pragma color _Color 1 1", "line 2")]
    public void A_wrong_directive_names_its_line(string source, string message) =>
        Assert.Contains($"Test.shader, {message}", Assert.Throws<FormatException>(() => Custom(source)).Message);

    [Fact]
    public void A_loaded_shader_is_found_by_name_until_it_is_destroyed()
    {
        Material material = Custom("#pragma fragment\nvoid main() { fragColor = vec4(1); }");
        Square(material);
        ExpectCentre(Color.White);
        Assert.Same(material.Shader, Shader.Find("Test"));

        material.Shader.DestroyNow();
        // The material outlives its shader and falls back to the error colour.
        ExpectCentre(Magenta);
        Assert.Null(Shader.Find("Test"));
    }

    [Fact]
    public void A_material_file_sets_textures_placement_and_keywords()
    {
        Texture texture = Corners();
        // Repeat is needed because the placement below runs u from 0.5 to 2.5 across the square.
        texture.WrapMode = WrapMode.Repeat;
        texture.SetPixel(1, 1, Color.Clear);
        Material material = Material.Parse("""
            { "shader": "Engine/Unlit", "keywords": ["CUTOUT"], "queue": 2450,
              "properties": { "_Color": "#FF80FF", "_MainTex": { "asset": "corners" },
                              "_MainTex_Placement": [2, 1, 0.5, 0] } }
            """, "Materials/Test.mat", (_, _) => texture);
        Square(material);
        Camera.BackgroundColor = Color.White;

        // From left to right the bottom row shows green, red, green, red, and the tint halves
        // green. The cleared texel at the upper right is cut out, so the white background shows
        // through at (35, 60).
        Expect((35, 40, new Color(0, 0.5f, 0)), (45, 40, Color.Red), (65, 40, Color.Red), (35, 60, Color.White));
        // The name comes from the path without folder and extension; the offset is the last two
        // numbers of the placement.
        Assert.Equal(
            ("Test", 2450, new Vector2(0.5f, 0)), (material.Name, material.RenderQueue, material.MainTextureOffset));
    }

    [Theory]
    [InlineData("[]", "shader")]
    [InlineData("""{ "shader": "Nothing" }""", "shader")]
    [InlineData("""{ "shader": "Engine/Lit", "keywords": 3 }""", "keywords")]
    [InlineData("""{ "shader": "Engine/Lit", "properties": { "_Color": [1] } }""", "_Color")]
    public void A_wrong_material_file_names_its_field(string json, string field) => Assert.StartsWith(
        $"Bad.mat, field '{field}'", Assert.Throws<TemplateException>(() => Material.Parse(json, "Bad.mat")).Message);
}
