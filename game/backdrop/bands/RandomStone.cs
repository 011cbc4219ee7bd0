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

    public float ThicknessInner = 0.04f;
    public float ThicknessOuter = 0.02f;
    public float ThicknessPower = 2;
    public float ArmCount = 2;
    public float armStep;
    public float Twist = 0.15f;
    public float twistStep = 1;
    public int Seed;
    public float Radius = 1;
    public float Scale = 1;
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
