/*
 * Compiles a shader file into a program for one set of features. Both stages come from the same
 * text, told apart by the macro VERTEX or FRAGMENT. The constructor links them and ties the
 * samplers to their texture units once; Use then has to come before each draw that needs the
 * program.
 */
namespace Slipline.Desktop.Rendering;

/// <summary>What a variant of a shader does. Each is a macro in the shader's text, in capitals.</summary>
[Flags]
internal enum Features
{
    /// <summary>
    /// Defines no macro, since no bit of it can pass the test in Attach.
    /// </summary>
    None = 0,
    Textured = 1 << 0,
    Cutout = 1 << 1,
    Lit = 1 << 2,
    Blended = 1 << 3,
    Mirroring = 1 << 4,
    Rippled = 1 << 5,
    Shadowed = 1 << 6,
    Starry = 1 << 7,
    Indoors = 1 << 8,
    Multisampled = 1 << 9,
    Smoothed = 1 << 10,
    Overlaid = 1 << 11,
    Transparent = 1 << 12,
    Beamed = 1 << 13,
    Exact = 1 << 14,
    Soft = 1 << 15,
    Shrunk = 1 << 16,
    GivesWay = 1 << 17,
}

internal static class FeatureSets
{
    public static Features With(this Features features, Features more, bool wanted) => wanted ? features | more : features;
}

/// <summary>A shader file, specialised: a software rasteriser pays for every branch, taken or not.</summary>
internal readonly record struct Variant(string File, Features Features = Features.None, int Lamps = 0);

/// <summary>A compiled <see cref="Variant"/>. Beside the shared <see cref="ViewUniforms"/>, each has two vectors of its own.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private const string Include = "#include ";

    private readonly GL gl;
    private readonly uint id;
    private readonly int tintLocation, settingsLocation;

    public ShaderProgram(GL gl, Variant variant)
    {
        (this.gl, id) = (gl, gl.CreateProgram());
        Attach(GLEnum.VertexShader, "VERTEX", variant);
        Attach(GLEnum.FragmentShader, "FRAGMENT", variant);
        gl.LinkProgram(id);
        if (gl.GetProgram(id, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"{variant} does not link: {gl.GetProgramInfoLog(id)}");

        gl.UseProgram(id);
        // Uniforms go to the program in use, hence UseProgram first. A sampler the shader lacks
        // has location -1, which OpenGL ignores.
        foreach (var slot in Enum.GetValues<Slot>())
            gl.Uniform1(gl.GetUniformLocation(id, slot.ToString().ToLowerInvariant()), (int)slot);
        (tintLocation, settingsLocation) = (gl.GetUniformLocation(id, "tint"), gl.GetUniformLocation(id, "settings"));
    }

    /// <summary>
    /// Sets both vectors each time, so one left out becomes zero instead of keeping the last draw's
    /// value.
    /// </summary>
    public void Use(Vector4 settings = default, Vector4 tint = default)
    {
        gl.UseProgram(id);
        gl.Uniform4(settingsLocation, settings);
        gl.Uniform4(tintLocation, tint);
    }

    public void Dispose() => gl.DeleteProgram(id);

    /// <summary>
    /// Swaps each line such as "#include noise" for the text of noise.glsl. This goes one level
    /// deep: an include within the included text stays as it is. Line endings are evened out first,
    /// or a carriage return would end up in the name.
    /// </summary>
    private static string Expanded(string file) => string.Join('\n', Read(file).ReplaceLineEndings("\n").Split('\n')
        .Select(line => line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..]) : line));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(GLEnum kind, string stage, Variant variant)
    {
        // Lit and Soft with two lamps give LIT, SOFT, the stage and LAMPS 2. Renaming a feature
        // thus renames its macro, and the shaders must follow.
        var macros = Enum.GetValues<Features>().Where(feature => (variant.Features & feature) != 0)
            .Select(feature => feature.ToString().ToUpperInvariant())
            .Concat([stage, $"LAMPS {variant.Lamps}", $"MOST_LAMPS {ViewUniforms.MostLamps}"]);
        // GLSL wants the version first, and the macros must precede the text that tests them.
        string[] lines = ["#version 330 core", .. macros.Select(macro => $"#define {macro}"), Read("common"), Expanded(variant.File)];

        uint shader = gl.CreateShader(kind);
        gl.ShaderSource(shader, string.Join('\n', lines));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"{variant} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(id, shader);
        // Only marks the shader: OpenGL keeps it while it is attached, so it goes with the
        // program.
        gl.DeleteShader(shader);
    }
}
