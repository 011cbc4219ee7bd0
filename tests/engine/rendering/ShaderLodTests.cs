namespace Engine.Tests;

public sealed class ShaderLodTests : Stage
{
    [Fact]
    public void The_global_maximum_level_of_detail_picks_the_first_run_of_passes_that_it_allows()
    {
        Square(Custom("""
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
            """), x: 30);
        Square(Paint(Color.White), x: 80, size: 10);
        Expect((30, 50, Color.Red), (80, 50, Color.White));

        Shader.GlobalMaximumLod = 200;
        Expect((30, 50, new Color(0, 1, 1)), (80, 50, Color.White));
        Shader.GlobalMaximumLod = 50;
        Expect((30, 50, Color.Black), (80, 50, Color.White));
        Shader.GlobalMaximumLod = int.MaxValue;
        Expect((30, 50, Color.Red));
    }
}
