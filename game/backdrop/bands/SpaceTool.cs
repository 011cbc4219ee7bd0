/// <summary>
/// A test tool that keeps a row of bands of rocks along a ship's path: as the ship moves on, the front band goes to
/// one step beyond the last.
/// </summary>
public partial class SpaceTool : Component
{
    public Transform? ship;
    public Vector3 LastPos;

    /// <summary>Bands in the row.</summary>
    public int AllCount = 20;

    /// <summary>The exclusive upper bound of a band's rock count.</summary>
    public int LineCount = 40;

    /// <summary>Between bands along the world z axis.</summary>
    public float Space = 20;

    /// <summary>The radius of the tool's own layout.</summary>
    public int BoxWidth = 200;

    public int BoxHeigh = 400;
    public float ThicknessInner = 0.04f;
    public float ThicknessOuter = 0.02f;
    public float ThicknessPower = 2;
    public float ArmCount = 2;
    public float armStep;
    public float Twist = 0.15f;
    public float twistStep = 1;

    /// <summary>The row, front band first.</summary>
    public List<RandomStone> RandStones = [];

    public static SpaceTool Create() => new SceneObject("RandStoneTool").AddComponent<SpaceTool>();

    public void StepArmTwist(float ArmCount, float Twist) => (twistStep, armStep) = SpiralArms.Steps(ArmCount, Twist);

    public float Reciprocal(float v) => SpiralArms.Reciprocal(v);

    public Vector3 GetNextPosition(int starIndex) => SpiralArms.Position(
        starIndex, ThicknessInner, ThicknessOuter, ThicknessPower, twistStep, armStep, BoxWidth);

    protected override void OnFrameStep()
    {
        if (RandStones.Count < AllCount)
        {
            var band = new SceneObject($"RandStone{RandStones.Count}").AddComponent<RandomStone>();
            band.Transform.SetParent(Transform, keepWorldPose: false);
            band.Transform.Position = Transform.Position + new Vector3(0, 0, Space * RandStones.Count);
            Regenerate(band);
            RandStones.Add(band);
            return;
        }
        if (!ship.Exists())
            return;

        float d = Vector3.Distance(ship.Position, LastPos);
        if (d <= 1 || d <= Space)
            return;
        RandomStone front = RandStones[0];
        front.Transform.Position = RandStones[AllCount - 1].Transform.Position + new Vector3(0, 0, Space);
        RandStones.RemoveAt(0);
        RandStones.Add(front);
        Regenerate(front);
        LastPos = ship.Position - ship.Forward * (d % Space);
    }

    private void Regenerate(RandomStone band)
    {
        twistStep = SharedRandom.Value * 360;
        armStep = Reciprocal(ArmCount) * 360;
        band.GeneralTest(SharedRandom.Range(10, LineCount));
    }
}
