/// <summary>
/// A test tool that keeps a row of bands of rocks along a ship's path: as the ship moves on, the front band goes to
/// one step beyond the last.
/// </summary>
public partial class SpaceTool : Component
{
    /// <summary>The ship whose path the row follows; without one the row stays where it is.</summary>
    public Transform? ship;
    /// <summary>Where the ship was when the row last moved on, in world space.</summary>
    public Vector3 LastPos;

    /// <summary>Bands in the row.</summary>
    public int AllCount = 20;

    /// <summary>The exclusive upper bound of a band's rock count.</summary>
    public int LineCount = 40;

    /// <summary>Between bands along the world z axis.</summary>
    public float Space = 20;

    /// <summary>The radius of the tool's own layout.</summary>
    public int BoxWidth = 200;

    /// <summary>
    /// Stored with the scene for its authors; no layout reads it, the tool's own uses BoxWidth. 400 unless set.
    /// </summary>
    public int BoxHeigh = 400;
    /// <summary>
    /// How far rocks scatter about their arm at the centre, as a share of the radius; 0.04 unless set. For the tool's
    /// own layout, whose radius is BoxWidth; each band keeps its own.
    /// </summary>
    public float ThicknessInner = 0.04f;
    /// <summary>
    /// How far rocks scatter about their arm at the rim, as a share of the radius; 0.02 unless set. For the tool's own
    /// layout, whose radius is BoxWidth; each band keeps its own.
    /// </summary>
    public float ThicknessOuter = 0.02f;
    /// <summary>
    /// Enlarges each rock's scatter by a random factor of up to 2 to this power; 2 unless set. For the tool's own
    /// layout, whose radius is BoxWidth; each band keeps its own.
    /// </summary>
    public float ThicknessPower = 2;
    /// <summary>
    /// How many spiral arms the rocks are spread over; 2 unless set, and 0 puts them all on one. For the tool's own
    /// layout, whose radius is BoxWidth; each band keeps its own.
    /// </summary>
    public float ArmCount = 2;
    /// <summary>
    /// The angle between arms, in degrees, for the tool's own layout; worked out from ArmCount each time a band is laid
    /// out again.
    /// </summary>
    public float armStep;
    /// <summary>
    /// Stored with the scene for its authors; the tool never reads it, since each band laid out again draws the tool's
    /// twist at random and each band keeps its own. 0.15 unless set.
    /// </summary>
    public float Twist = 0.15f;
    /// <summary>
    /// The twist in degrees for the tool's own layout; drawn at random, from 0 to 360, each time a band is laid out
    /// again.
    /// </summary>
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
