/*
 * Checks that the global maximum level of detail decides which run of a shader's passes is drawn,
 * for ordinary renderers and for instanced batches. Both tests use TwoRuns, whose runs give
 * different colours, and lower the static Shader.GlobalMaximumLod between pictures; they set it
 * back to int.MaxValue because it applies to whatever is drawn later.
 */
namespace Engine.Tests;

public sealed class ShaderLodTests : Stage
{
    /// <summary>Red at level 300; from 100 on, green with blue added; nothing below that.</summary>
    private const string TwoRuns = """
        #pragma lod 300
        #pragma pass
        #pragma fragment
        void main() { fragColor = vec4(1, 0, 0, 1); }
        #pragma lod 100
        #pragma pass
        #pragma fragment
        void main() { fragColor = vec4(0, 1, 0, 1); }
        #pragma pass
        #pragma blend additive
        #pragma fragment
        void main() { fragColor = vec4(0, 0, 1, 1); }
        """;

    [Fact]
    public void The_global_maximum_level_of_detail_picks_the_first_run_of_passes_that_it_allows()
    {
        Square(Custom(TwoRuns), x: 30);
        Square(Paint(Color.White), x: 80, size: 10);
        Expect((30, 50, Color.Red), (80, 50, Color.White));

        Shader.GlobalMaximumLod = 200;
        // 200 rules out the run at 300, so both passes of the one at 100 are drawn: green plus
        // additive blue makes (0, 1, 1).
        Expect((30, 50, new Color(0, 1, 1)), (80, 50, Color.White));
        Shader.GlobalMaximumLod = 50;
        // 50 is below both levels, so the shader draws nothing, while the white square's shader is
        // unaffected.
        Expect((30, 50, Color.Black), (80, 50, Color.White));
        Shader.GlobalMaximumLod = int.MaxValue;
        Expect((30, 50, Color.Red));
    }

    [Fact]
    public void An_instanced_batch_draws_only_the_run_of_passes_that_the_level_picks()
    {
        Material material = Custom(TwoRuns);
        material.EnableInstancing = true;
        // Row-vector order: the quad is scaled to 20 first and then moved, so the offset itself is
        // not scaled.
        Matrix4x4[] poses = [Matrix4x4.CreateScale(20) * Matrix4x4.CreateTranslation(30, 50, 0)];
        try
        {
            foreach ((int lod, Color shown) in (ReadOnlySpan<(int, Color)>)
                [(int.MaxValue, Color.Red), (200, new Color(0, 1, 1)), (50, Color.Black)])
            {
                Shader.GlobalMaximumLod = lod;
                // The batch is submitted again before each picture, under the level just set.
                MeshDrawing.DrawInstanced(Shapes.Quad(), 0, material, poses, 1, null, layer: 0);
                Expect((30, 50, shown));
            }
        }
        finally
        {
            Shader.GlobalMaximumLod = int.MaxValue;
        }
    }
}
