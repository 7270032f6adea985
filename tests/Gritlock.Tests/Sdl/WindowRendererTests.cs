/*
 * Checks that a software OpenGL is told from a graphics card by its renderer name alone.
 */
using Gritlock.Sdl;

namespace Gritlock.Tests;

public sealed class WindowRendererTests
{
    /// <summary>
    /// Real cards can have LLVM or Mesa in their names too, so neither word may decide by itself.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa Software Rasterizer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    [InlineData("NVIDIA GeForce GTX 1060 6GB/PCIe/SSE2", false)]
    public void Only_an_opengl_that_draws_on_the_processor_is_passed_over(string name, bool passedOver) =>
        Assert.Equal(passedOver, WindowRenderer.IsOnTheProcessor(name));
}
