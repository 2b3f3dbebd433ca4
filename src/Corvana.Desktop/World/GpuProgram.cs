/*
 * Wraps one raylib shader and sets its uniforms by name. Use binds the program and must come
 * before Set, because a uniform is written to whichever program is bound. Both return the program,
 * so calls can be chained. Location looks each name up once and keeps the answer for the life of
 * the program.
 */
using Corvana.Platform.Graphics;
using Raylib_cs;

namespace Corvana.Desktop.World;

/// <summary>A shader made of the embedded GLSL files. It is compiled when it is first used.</summary>
/// <param name="vertexFile">Null for raylib's own, which draws flat rectangles.</param>
/// <param name="variant">A symbol defined for the files' <c>#ifdef</c>s.</param>
internal sealed unsafe class GpuProgram(string? vertexFile, string fragmentFile, string variant = "PLAIN") : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private Shader? _shader;

    /// <summary>
    /// If Compile throws, the field stays null and the next use tries again.
    /// </summary>
    public Shader Shader => _shader ??= Compile();

    public GpuProgram Use()
    {
        Rlgl.EnableShader(Shader.Id);
        return this;
    }

    public GpuProgram Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public GpuProgram Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public GpuProgram Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public GpuProgram Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Alpha is dropped: (255, 51, 0) arrives as (1, 0.2, 0).
    /// </summary>
    public GpuProgram Set(string name, Rgba color) => Set(name, new Vector3(color.R, color.G, color.B) / byte.MaxValue);

    public GpuProgram Set(string name, in Matrix4x4 value)
    {
        // System.Numerics has the translation in the fourth row and raylib in the fourth column,
        // hence the transpose.
        Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));
        return this;
    }

    /// <param name="slot">Above 0, which raylib keeps for itself.</param>
    public GpuProgram Set(string name, Texture2D texture, int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        // Slot 0 is made active again because raylib binds its own textures to the active slot.
        // The sampler itself is given the slot's number.
        Rlgl.ActiveTextureSlot(0);
        return Set(name, &slot, ShaderUniformDataType.Int);
    }

    public void Dispose()
    {
        // Asks the field and not the property, which would compile a shader just to unload it.
        if (_shader is { } shader) Raylib.UnloadShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return reader.ReadToEnd();
    }

    private Shader Compile()
    {
        // GLSL wants the version first, and the symbol must be defined before the text whose
        // #ifdefs test it.
        string head = $"#version 330\n#define {variant}\n{Read("common.glsl")}\n";
        var shader = Raylib.LoadShaderFromMemory(vertexFile is null ? null : head + Read(vertexFile), head + Read(fragmentFile));
        // raylib can answer a failed compile with its default shader, so that id counts as a
        // failure just as 0 does.
        return shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()
            ? shader
            : throw new InvalidOperationException($"The graphics driver could not compile the shader {fragmentFile}.");
    }

    private GpuProgram Set(string name, void* value, ShaderUniformDataType type)
    {
        Rlgl.SetUniform(Location(name), value, (int)type, 1);
        return this;
    }

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location)) _locations[name] = location = Raylib.GetShaderLocation(Shader, name);
        return location;
    }
}
