/*
 * Gives each generator its place under the assets folder.
 */
namespace Tools.Art;

/// <summary>Every picture and mesh under content/assets/.</summary>
internal static class SampleArt
{
    public static void Write(string content)
    {
        string assets = Path.Combine(content, "assets");
        Nebula.Write($"{assets}/Space/Nebula.jpg");
        Meshes.Write($"{assets}/Space/Shapes.glb");
        // Takes the whole assets folder, because its maps go under Planets and its portraits under
        // UI.
        Planets.Write(assets);
        Flares.Write($"{assets}/Space/Flares");
        Widgets.Write($"{assets}/UI/Common.spriteatlas");
        Widgets.WriteScanner($"{assets}/UIAtlas/SpriteAtlas/Scanner.spriteatlas");
    }
}
