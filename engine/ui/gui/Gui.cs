namespace Engine;

/// <summary>
/// Text and buttons drawn by immediate calls from a component's <see cref="Component.OnGui"/>, over all else on the
/// screen. Unlike the rest of the screen, its rectangles count in pixels from the top left, as lines of text run.
/// Calls made outside a gui hook do nothing.
/// </summary>
public static class Gui
{
    private static readonly List<GuiText> Texts = [];
    private static int _frame = -1;
    private static int _used;
    private static Vector2? _pressedAt;

    static Gui() => App.Stopped += () =>
    {
        foreach (GuiText text in Texts)
            text.Destroy();
        Texts.Clear();
        (_frame, _used, _pressedAt) = (-1, 0, null);
    };

    private static Material Material
    {
        get
        {
            if (field is { IsDestroyed: false })
                return field;
            field = StockAssets.Keep(new Material(Shader.Find("Engine/Canvas")!) { Name = "Gui" });
            field.EnableKeyword("ONE_TEXTURE");
            return field;
        }
    }

    public static void Label(Rect position, string text, GuiStyle? style = null) =>
        Draw(position, text, (style ?? GuiStyle.Label).Look, pressed: false);

    /// <summary>
    /// A label whose text the caller writes into a buffer of its own, such as a figure that changes: once each length
    /// has been shown twice, a change draws without allocating. The text is copied at the call.
    /// </summary>
    public static void Label(Rect position, ReadOnlySpan<char> text, GuiStyle? style = null)
    {
        if (Slot() is not ({ } painter, { } slot))
            return;
        GuiLook look = (style ?? GuiStyle.Label).Look;
        slot.Update(text, FromTop(position), look, look.Background);
        painter.Draw(new DrawCall(slot.Mesh, Material) { Texture = slot.Texture });
    }

    /// <summary>Whether it was clicked: a press that began inside it ended inside it in this frame.</summary>
    public static bool Button(Rect position, string text, GuiStyle? style = null)
    {
        if (!BeginCall())
            return false;
        Rect area = FromTop(position);
        (bool held, Vector2 at, bool released) = Pointer();
        bool began = _pressedAt is { } start && area.Contains(start);
        GuiLook look = (style ?? GuiStyle.Button).Look;
        Draw(position, text, look, pressed: began && (held || released) && area.Contains(at));
        return began && released && area.Contains(at);
    }

    private static void Draw(Rect position, string text, GuiLook look, bool pressed)
    {
        if (Slot() is not ({ } painter, { } slot))
            return;
        slot.Update(text ?? "", FromTop(position), look,
            pressed && look.PressedBackground.A > 0 ? look.PressedBackground : look.Background);
        painter.Draw(new DrawCall(slot.Mesh, Material) { Texture = slot.Texture });
    }

    /// <summary>
    /// The next call's mesh, kept from the call in the same place the frame before; none outside a gui hook.
    /// </summary>
    private static (Painter?, GuiText?) Slot()
    {
        if (!BeginCall() || RenderPipeline.GuiPainter is not { } painter)
            return (null, null);
        if (_used == Texts.Count)
            Texts.Add(new GuiText());
        return (painter, Texts[_used++]);
    }

    /// <summary>A new frame's first call gives back the meshes that the last frame did not use.</summary>
    private static bool BeginCall()
    {
        if (RenderPipeline.GuiPainter is null)
            return false;
        if (_frame == Clock.Frame)
            return true;

        for (int i = _used; i < Texts.Count; i++)
            Texts[i].Release();
        (_frame, _used) = (Clock.Frame, 0);
        (bool held, Vector2 at, bool released) = Pointer();
        if (held && _pressedAt is null)
            _pressedAt = at;
        else if (!held && !released)
            _pressedAt = null;
        return true;
    }

    /// <summary>The first finger, else the mouse's left button.</summary>
    private static (bool Held, Vector2 At, bool Released) Pointer()
    {
        if (Input.Touches is [var touch, ..])
            return (!touch.IsLifted, touch.Position, touch.IsLifted);
        return (Input.IsHeld(MouseButton.Left), Input.MousePosition, Input.WasReleased(MouseButton.Left));
    }

    private static Rect FromTop(Rect position) =>
        position with { Y = Screen.Height - position.Y - position.Height };
}
