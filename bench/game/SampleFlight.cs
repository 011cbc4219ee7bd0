using Game.Tests;

namespace Bench;

/// <summary>
/// The sample's ship in flight at 750 x 1334: its camera's bloom and distortion, the full-screen pass read by a lens
/// on a stacked overlay camera, the scan, the outline and the beam; at most 33 ms in software, no garbage while idle.
/// </summary>
public sealed class SampleFlight : IMeasurement
{
    public IEnumerable<string> Take()
    {
        using TestSample sample = new TestSample(draws: true).EnterMap();
        sample.Click("Map/Bar/Menu");
        sample.WaitFor("Map Menu");
        sample.Click("Menu/Panel/Fly");
        sample.WaitFor("Map Flight");
        yield return SampleMap.Stretch(sample, "flight");

        InputFeed.MouseButton(MouseButton.Left, down: true);
        yield return SampleMap.Stretch(
            sample, "flight, dragged", frame => InputFeed.MouseMove(new(375 + 200 * MathF.Sin(frame / 9f), 700)));
        InputFeed.MouseButton(MouseButton.Left, down: false);
    }
}
