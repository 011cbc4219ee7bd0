namespace Nebrix;

public partial class StarburstField
{
    private static readonly int Color1Id = Shader.PropertyId("_Color1");
    private static readonly int Color2Id = Shader.PropertyId("_Color2");
    private static readonly int MixingId = Shader.PropertyId("_Mixing");
    private static readonly int PowerId = Shader.PropertyId("_Power");

    /// <summary>
    /// The cosmos above it, whose two colours tint the bursts; found by Init, so a template leaves it empty.
    /// </summary>
    public Cosmos? cosmos;
    /// <summary>Set once Init has run; a template leaves it false.</summary>
    public bool isInited;

    public void Init()
    {
        Name = "StarburstField";
        cosmos = GetComponentInParent<Cosmos>();
        Transform.EditorFlags |= EditorFlags.HiddenInProperties;
        isInited = true;
    }

    public void ClearStarbursts()
    {
        foreach (StarBurst burst in GetComponentsInChildren<StarBurst>())
            burst.SceneObject.DestroyNow();
    }

    /// <summary>Gives every burst two colours tinted by the cosmos's two, and a random mix and power.</summary>
    public void RandomColor()
    {
        foreach (StarBurst burst in GetComponentsInChildren<StarBurst>())
        {
            Color c1 = PaleColor();
            Color c2 = PaleColor();
            c1 = (c1 * (cosmos!.color * SharedRandom.Range(0.4f, 1f))) with { A = 1 };
            c2 = (c2 * (cosmos.color2 * SharedRandom.Range(0.4f, 1f))) with { A = 1 };
            (float mixing, float power) = (SharedRandom.Range(0f, 1f), SharedRandom.Range(0f, 1f));
            if (!burst.material.Exists())
                continue;
            burst.material.SetColor(Color1Id, c1);
            burst.material.SetColor(Color2Id, c2);
            burst.material.SetFloat(MixingId, mixing);
            burst.material.SetFloat(PowerId, power);
        }
    }

    private static Color PaleColor() => new(SharedRandom.Range(0.6f, 1f), SharedRandom.Range(0.6f, 1f), SharedRandom.Range(0.6f, 1f));
}
