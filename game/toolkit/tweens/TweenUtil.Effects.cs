using Core;

// A material's dissolve, and a slider that fills over several laps.
public partial class TweenUtil
{
    private static readonly int DissolveAmount = Shader.PropertyId("_DissolveAmount");

    /// <summary>
    /// Sets the material property _DissolveAmount of the first renderer on the object or under it, inactive ones too,
    /// to from and tweens it to to in duration seconds, with the ease OutQuad, through a material of that renderer's
    /// own. Nil, with an error line, when there is no renderer or it has no material; a missing object is an error.
    /// </summary>
    public static Tween? DoShaderDissolve(SceneObject go, float from, float to, float duration)
    {
        if (Need(go).GetComponentInChildren<Renderer>(includeInactive: true) is not { } renderer)
        {
            DebugLogger.Error("no mesh renderer : {0}", go.Name);
            return null;
        }
        if (renderer.Material is not { } material)
        {
            DebugLogger.Error("no material to dissolve : {0}", go.Name);
            return null;
        }
        material.SetFloat(DissolveAmount, from);
        return SetKill(Tween.To(
            material, () => material.GetFloat(DissolveAmount), value => material.SetFloat(DissolveAmount, value), to,
            duration));
    }

    /// <summary>
    /// Fills a slider of 0 to 1 from a start to an end that counts laps: 2.5 is two whole fills and half a third, each
    /// lap an equal share of the duration and eased OutQuad. The slider is set to from first; an end of 1 or less is
    /// one fill from there. The answer is the first lap; killing it before it completes stops the rest.
    /// A whole end above 1 ends with one more lap that holds the slider empty, since its last fill goes from 0 to 0, so
    /// it takes a lap longer than duration.
    /// </summary>
    public static Tween DoSliderMovement(Slider slider, float from, float to, float duration)
    {
        Need(slider).Value = from;
        if (to <= 1)
            return SetKill(Fill(slider, to, duration));

        float lap = duration / MathF.Ceiling(to);
        float rest = to - 1;
        Tween first = SetKill(Fill(slider, 1, lap));
        first.Completed = () =>
        {
            int loops = (int)MathF.Floor(rest);
            float left = rest - loops;
            slider.Value = 0;
            if (loops <= 0)
            {
                Fill(slider, left, lap);
                return;
            }
            Fill(slider, 1, lap).WithLoops(loops).WhenCompleted(() =>
            {
                slider.Value = 0;
                Fill(slider, left, lap);
            });
        };
        return first;
    }

    private static Tween Fill(Slider slider, float to, float duration) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, duration);
}
