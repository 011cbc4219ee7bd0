namespace Engine;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>How a control shows its state.</summary>
public enum Transition
{
    /// <summary>It shows no state.</summary>
    None,

    /// <summary>It tints its graphic with the colour of its state, fading between them.</summary>
    ColorTint,

    /// <summary>
    /// Its image shows the sprite that the control's template gives its state among its sprites (highlighted, pressed,
    /// selected, disabled); the image is the targetGraphic, or else the Image on its own object, and any other graphic
    /// shows nothing. The normal state, and a state without a sprite, keep the image's own. Scripts cannot set these
    /// sprites: give them in the template, or set the image's overrideSprite.
    /// </summary>
    SpriteSwap,
}

[Saved]
public record struct StateColors()
{
    public Color Normal = Color.White;
    public Color Highlighted = new(0.95f, 0.95f, 0.95f);
    public Color Pressed = new(0.75f, 0.75f, 0.75f);
    public Color Selected = new(0.95f, 0.95f, 0.95f);
    public Color Disabled = new(0.7f, 0.7f, 0.7f, 0.5f);
    public float FadeSeconds = 0.1f;

    public readonly Color For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>Where one is missing, and in the normal state, the image shows its own sprite.</summary>
[Saved]
public record struct StateSprites
{
    public Sprite? Highlighted;
    public Sprite? Pressed;
    public Sprite? Selected;
    public Sprite? Disabled;

    public readonly Sprite? For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => null,
    };
}
