using Core;

namespace Nebrix;

/// <summary>
/// Authors a cosmos's sky when its scene starts, from a seed: it draws nebulae and paints the nebula faces, sets up
/// and paints the stars over them, colours the planets' air and the star bursts, and fills the asteroid fields that
/// have no rocks yet. The seed always gives the same nebulae; the stars, and all that is drawn after them, come out
/// the same only when each star population's cluster count changes, since a population that keeps its count keeps
/// its clusters and draws nothing for them. The running game paints none of this by itself; a scene that wants a sky
/// at once carries one of these beside its cosmos.
/// </summary>
public class SkyPainter : Component
{
    /// <summary>What the sky is made from: the same seed always gives the same nebulae; 1 unless set.</summary>
    public int seed = 1;
    /// <summary>How fine the nebula faces are painted; Low unless set.</summary>
    public NebulaQuality nebulaQuality = NebulaQuality.Low;
    /// <summary>How fine the star faces are painted; Medium unless set.</summary>
    public Starfield.StarfieldQuality starQuality = Starfield.StarfieldQuality.Medium;

    /// <summary>Seconds that the last painting took.</summary>
    [NotSaved] public float paintSeconds;

    public void Paint()
    {
        if (GetComponent<Cosmos>() is not { } cosmos)
        {
            DebugLogger.Error("[SkyPainter.Paint]'{0}' has no cosmos to paint.", Name);
            return;
        }
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        if (!cosmos.isInited)
            cosmos.Init();
        if (cosmos.spaceBox is not { starfield: not null } box)
        {
            DebugLogger.Error("[SkyPainter.Paint]The cosmos '{0}' has no sky box.", Name);
            return;
        }

        SharedRandom.Seed(seed);
        box.RandomNebula();
        box.Quality = nebulaQuality;
        NebulaFaces.Paint(box);
        // Before the nebula faces go up, since that paints the star faces, which take the size of the star quality.
        box.starfield.Quality = starQuality;
        box.UpdateNebulaSkyBox();
        box.starfield.RandomStarfield();

        cosmos.planetSystem?.RandomColor();
        cosmos.starburstField?.RandomColor();
        if (cosmos.asteroidSystem.Exists())
        {
            foreach (Asteroid field in cosmos.asteroidSystem.GetComponentsInChildren<Asteroid>())
            {
                if (field.Transform.ChildCount == 0)
                    field.Generate();
            }
        }
        paintSeconds = (float)System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
        DebugLogger.Log("[SkyPainter.Paint]The sky of '{0}' took {1:F2} s.", Name, paintSeconds);
    }

    protected override void OnStart() => Paint();
}
