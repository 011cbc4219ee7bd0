using System.Globalization;

namespace Pelma.Game;

/// <summary>A test group: at its start it spawns four ships beside itself, then steers them all to a target.</summary>
public class FightGroup : SpaceShip
{
    /// <summary>A number of the scripts' own, to tell groups apart; the group never reads it.</summary>
    public int groupId;

    /// <summary>
    /// The ships it steers along with itself; the four that it spawns at its start are added to those a template lists.
    /// </summary>
    public List<SpaceShip> mGroupList = [];

    /// <summary>Set in the scene.</summary>
    public Transform? Target;

    protected override void OnStart()
    {
        for (int i = 0; i < 4; i++)
        {
            if (Create("SpaceShip") is not SpaceShip ship)
                continue;
            ship.LoadBody(i % 2 == 0 ? "Entity/Ship01.prefab" : "Entity/Ship02.prefab");
            mGroupList.Add(ship);
            ship.Transform.Position = Transform.Position + Transform.Right * UtilTool.Range(100, 500);
        }
    }

    // No bank and no sounds: the group only steers.
    protected override void _OnUpdateTick()
    {
        if (Target.OrNull() is not { } target)
            return;

        Vector3 cross = Vector3.Cross(Transform.Forward, target.Position);
        Vector3 dir = target.Position - Transform.Position;
        float angle = Vector3.Angle(Transform.Forward, dir);
        float dot = Vector3.Dot(Transform.Right, dir);
        if (angle == 0 || dot == 0)
            return;

        EngineConsole.Info(string.Create(
            CultureInfo.InvariantCulture, $"dot = {dot}angle = {angle}cross={cross}"));
        if (MathF.Abs(cross.Y) < 0.1f)
        {
            Transform.Rotation = Quaternion.LookRotation(dir);
            return;
        }
        var turn = new Vector3(0, (cross.Y < 0 ? -angle : angle) * Clock.Delta, 0);
        Rotation(turn, Clock.Delta);
        foreach (SpaceShip ship in mGroupList)
        {
            ship.Rotation(turn, Clock.Delta);
            ship.Transform.Position += ship.Transform.Forward * Clock.Delta;
        }
    }
}
