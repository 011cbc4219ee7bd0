using Core.Network;
using Tools.Services.Protocol;
using static Tools.Services.Protocol.Planet.Types;

namespace Tools.Services;

/// <summary>The one sector that every player is shown.</summary>
internal static class StarMap
{
    private static readonly Name You = new("", "", "");
    private static readonly Name League = new("Ember League", "余烬同盟", "餘燼同盟");
    private static readonly Name Guild = new("Drift Guild", "漂流商会", "漂流商會");

    // The home planet comes first.
    private static readonly World[] Worlds =
    [
        new(new("Haven", "栖港", "棲港"), Kind.Terran, 0, 0, 3f, 8_420_000, You),
        new(new("Marrowsea", "深澜", "深瀾"), Kind.Ocean, -8, 13, 2.4f, 2_150_000, You),
        new(new("Sable Dune", "玄沙", "玄沙"), Kind.Desert, 8, -11, 2f, 640_000, You),
        new(new("Old Lantern", "古灯", "古燈"), Kind.Gas, 10, 21, 4.5f, 0, null),
        new(new("Cinderfall", "落烬", "落燼"), Kind.Lava, -9, -15, 2.2f, 91_000, League),
        new(new("Rimeward", "霜垣", "霜垣"), Kind.Ice, 17, 4, 1.8f, 12_500, null),
        new(new("Greenhollow", "翠谷", "翠谷"), Kind.Terran, -24, -2, 2.8f, 5_730_000, League),
        new(new("Pale Anchor", "苍锚", "蒼錨"), Kind.Ice, -20, 30, 1.5f, 0, null),
        new(new("Tidewick", "潮芯", "潮芯"), Kind.Ocean, 31, -16, 2.6f, 3_380_000, Guild),
        new(new("Brass Mesa", "铜台", "銅臺"), Kind.Desert, 33, 27, 2.3f, 870_000, Guild),
        new(new("Stormcrown", "岚冠", "嵐冠"), Kind.Gas, -30, -29, 4f, 46_000, League),
        new(new("Last Forge", "终炉", "終爐"), Kind.Lava, 9, -34, 1.9f, 0, null),
    ];

    public static LoginReply For(string player, string language) => new()
    {
        Player = new Player
        {
            Id = 100_000 + CRCTools.CRC16(player),
            Name = player,
            Level = 7,
            Credits = 12_800,
            HomePlanet = 1,
        },
        Planets =
        {
            Worlds.Select((world, index) => new Planet
            {
                Id = index + 1,
                Name = world.Name.In(language),
                Kind = world.Kind,
                X = world.X,
                Z = world.Z,
                Radius = world.Radius,
                Population = world.Population,
                Owner = world.Owner == You ? player : world.Owner?.In(language) ?? "",
            }),
        },
    };

    private sealed record Name(string English, string Simplified, string Traditional)
    {
        public string In(string language) => language switch { "CN" => Simplified, "TW" => Traditional, _ => English };
    }

    private sealed record World(Name Name, Kind Kind, float X, float Z, float Radius, long Population, Name? Owner);
}
