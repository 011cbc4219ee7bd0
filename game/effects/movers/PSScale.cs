/// <summary>Shrinks or grows the active particle systems under its object, sizes included, when it starts.</summary>
public class PSScale : Component
{
    /// <summary>The systems it scales; each is switched to local scaling.</summary>
    public ParticleSystem[]? ps;
    /// <summary>The local scale given to each system on all three axes; 0.1 unless set.</summary>
    public float psScaleFloat = 0.1f;

    protected override void OnStart()
    {
        foreach (ParticleSystem system in GetComponentsInChildren<ParticleSystem>())
        {
            system.ScalingMode = ParticleScalingMode.Local;
            system.Transform.LocalScale = new Vector3(psScaleFloat);
        }
    }
}
