namespace Desktop.Tests;

public sealed class GraphicsMemoryTests
{
    // The machines that run the tests draw with Mesa's software renderer, which may use what the process may.
    [Fact]
    public void The_driver_tells_its_memory_and_a_software_renderer_has_the_process_s()
    {
        using TestHost host = TestHost.WithGraphics(16, 16);
        Devices.Window window = host.Window!;
        int available = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

        Assert.InRange(window.GraphicsMemoryMegabytes, 1, int.MaxValue);
        if (window.GraphicsDevice.Contains("llvmpipe", StringComparison.Ordinal))
            Assert.Equal(available, window.GraphicsMemoryMegabytes);
    }
}
