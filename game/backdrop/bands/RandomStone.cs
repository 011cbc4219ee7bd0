using System.Globalization;
using Core.AssetLoader;
using Pelma.Game;

/// <summary>
/// A band of pooled rocks laid out along spiral arms from a seed, each with one of fourteen rock bodies and a
/// random size. The same seed lays a band out the same way every time.
/// </summary>
public class RandomStone : Component
{
    public const string PathFormater = "Prefabs/Meteorite/Asteroid_{0:D2}.prefab";

    /// <summary>
    /// How far rocks scatter about their arm at the centre, as a share of the radius; 0.04 unless set.
    /// </summary>
    public float ThicknessInner = 0.04f;
    /// <summary>How far rocks scatter about their arm at the rim, as a share of the radius; 0.02 unless set.</summary>
    public float ThicknessOuter = 0.02f;
    /// <summary>Enlarges each rock's scatter by a random factor of up to 2 to this power; 2 unless set.</summary>
    public float ThicknessPower = 2;
    /// <summary>How many spiral arms the rocks are spread over; 2 unless set, and 0 puts them all on one.</summary>
    public float ArmCount = 2;
    /// <summary>The angle between arms, in degrees, worked out from ArmCount when a band is laid out.</summary>
    public float armStep;
    /// <summary>How many whole turns an arm makes from the centre to the rim; 0.15 unless set.</summary>
    public float Twist = 0.15f;
    /// <summary>The twist in degrees over the radius, worked out from Twist when a band is laid out.</summary>
    public float twistStep = 1;
    /// <summary>What the layout is drawn from: the same seed lays the band out the same way; 0 unless set.</summary>
    public int Seed;
    /// <summary>How far the arms reach from the band's centre, in its own units; 1 unless set.</summary>
    public float Radius = 1;
    /// <summary>Multiplies each rock's random size, of 0.4 to 3; 1 unless set.</summary>
    public float Scale = 1;
    /// <summary>How many rocks the band lays out when it starts; 100 unless set.</summary>
    public int Count = 100;

    /// <summary>The rocks, in the order they were made.</summary>
    public List<EntityBase> TestList = [];

    /// <summary>
    /// Lays out <paramref name="maxCount"/> rocks, reusing those there are by index and handing back the rest from
    /// the end. It reseeds the generator that every other draw of the game shares.
    /// </summary>
    public void GeneralTest(int maxCount)
    {
        SharedRandom.Seed(Seed);
        StepArmTwist(ArmCount, Twist);
        for (int i = 0; i < maxCount; i++)
        {
            EntityBase? rock = i < TestList.Count ? TestList[i] : NewRock();
            if (rock is null)
                return;
            string path = string.Format(CultureInfo.InvariantCulture, PathFormater, SharedRandom.Range(1, 15));
            if (App.IsPlaying)
                rock.LoadBodyAsync(path, 0);
            else if (AssetLoadMgr.mEditorLoader?.LoadFromEditor<SceneObject>(path) is { } body)
                rock.ToChangeMainBody("", body.Copy());
            rock.Transform.LocalPosition = GetNextPosition(i);
            rock.Transform.LocalScale = Vector3.One * SharedRandom.Range(0.4f, 3f) * Scale;
        }
        for (int i = TestList.Count - 1; i >= Math.Max(maxCount, 0); i--)
        {
            TestList[i].DeleteSelf();
            TestList.RemoveAt(i);
        }
    }

    public void StepArmTwist(float ArmCount, float Twist) => (twistStep, armStep) = SpiralArms.Steps(ArmCount, Twist);

    public float Reciprocal(float v) => SpiralArms.Reciprocal(v);

    public Vector3 GetNextPosition(int starIndex) => SpiralArms.Position(
        starIndex, ThicknessInner, ThicknessOuter, ThicknessPower, twistStep, armStep, Radius);

    protected override void OnStart()
    {
        if (App.IsPlaying)
            GeneralTest(Count);
    }

    protected override void OnEnable()
    {
        if (!App.IsPlaying)
            GeneralTest(Count);
    }

    protected override void OnDisable()
    {
        if (!App.IsPlaying)
            GeneralTest(0);
    }

    private EntityBase? NewRock()
    {
        EntityBase? rock = EntityBase.Create(EntityBase.EntityBaseTAG);
        if (rock is null)
            return null;
        rock.Transform.SetParent(Transform, keepWorldPose: false);
        TestList.Add(rock);
        return rock;
    }
}
