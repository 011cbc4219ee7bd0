/// <summary>A graphic that draws nothing, yet catches the pointer over its rectangle.</summary>
public class UIEmpty : Graphic
{
    protected override void BuildMesh(GraphicMesh mesh) { }
}
