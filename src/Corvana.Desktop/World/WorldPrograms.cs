using Raylib_cs;

namespace Corvana.Desktop.World;

/// <summary>
/// The shaders and their pattern, which outlive any one scene. Nothing goes to the graphics card before it is needed, but the
/// pattern is worked out from the start.
/// </summary>
internal sealed class WorldPrograms : IDisposable
{
    private readonly Lazy<Texture2D> _pattern = new(WaterPattern.Load);

    public WorldPrograms() => WaterPattern.Prepare();

    public GpuProgram Still { get; } = new("solid.vert", "solid.frag");

    public GpuProgram Ground { get; } = new("solid.vert", "solid.frag", "GRAINY");

    public GpuProgram Moving { get; } = new("solid.vert", "solid.frag", "INSTANCED");

    public GpuProgram Water { get; } = new("water.vert", "water.frag");

    public Texture2D Pattern => _pattern.Value;

    public void Dispose()
    {
        foreach (var program in new[] { Still, Ground, Moving, Water }) program.Dispose();
        if (_pattern.IsValueCreated) Raylib.UnloadTexture(Pattern);
    }
}
