/// <summary>Scales its object by how much wider or narrower than the design the screen is.</summary>
public class UIEffectFixer : Component
{
    /// <summary>The scale that it had when it woke, which every fit starts from.</summary>
    public Vector3 localScale = Vector3.One;

    /// <summary>
    /// The screen size, in pixels, that the scale was made for; 750 by 1334 unless set. Only its width over its height
    /// counts.
    /// </summary>
    public Vector2 orgScreenSize = new(Screen.DesignWidth, Screen.DesignHeight);

    protected override void OnWake() => localScale = Transform.LocalScale;

    protected override void OnEnable() =>
        Transform.LocalScale = localScale * ((float)Screen.Width / Screen.Height) / (orgScreenSize.X / orgScreenSize.Y);
}
