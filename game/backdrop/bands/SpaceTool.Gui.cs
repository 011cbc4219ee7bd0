public partial class SpaceTool
{
    protected override void OnGui()
    {
        // Each band stays in place and is laid out again with a newly drawn rock count.
        if (Gui.Button(new Rect(20, 100, 100, 100), "测试"))
            RandStones.ForEach(Regenerate);
    }
}
