/// <summary>Scales its object by how much wider or narrower than the design the screen is.</summary>
public class UIEffectFixer : Component
{
    /// <summary>The scale that it had when it woke, which every fit starts from.</summary>
    public Vector3 localScale = Vector3.One;

    public Vector2 orgScreenSize = new(Screen.DesignWidth, Screen.DesignHeight);

    protected override void OnWake() => localScale = Transform.LocalScale;

    protected override void OnEnable() =>
        Transform.LocalScale = localScale * ((float)Screen.Width / Screen.Height) / (orgScreenSize.X / orgScreenSize.Y);
}
