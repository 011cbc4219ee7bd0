/// <summary>Lets the cinematic brain of its own object drive the boss scene's camera from the start.</summary>
public sealed class BossAppearTest : Component
{
    protected override void OnStart()
    {
        if (GetComponent<CameraBrain>() is { } brain)
            brain.Enabled = true;
    }
}
