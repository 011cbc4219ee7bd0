/// <summary>Shrinks or grows the active particle systems under its object, sizes included, when it starts.</summary>
public class PSScale : Component
{
    public ParticleSystem[]? ps;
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
