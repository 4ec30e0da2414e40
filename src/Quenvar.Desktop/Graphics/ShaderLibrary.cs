/*
 * Builds shader programs from GLSL files embedded in the assembly and keeps one for each pair of
 * name and variant. Use looks the pair up and, when it is new, calls Link, which puts the
 * variant's defines before the text from Read and compiles that text twice, once per stage. Either
 * way the program is made current before it is returned.
 */
using Silk.NET.OpenGL;

namespace Quenvar.Desktop;

/// <summary>Each becomes an upper-case #define.</summary>
[Flags]
internal enum Variant
{
    None = 0,
    /// <summary>
    /// Each flag needs a bit of its own. The member's name is the word the shaders test, so
    /// renaming one means changing the GLSL too.
    /// </summary>
    Lit = 1 << 0,
    Blueprint = 1 << 1,
    Masked = 1 << 2,
    Misted = 1 << 3,
    Translucent = 1 << 4,
    Detail = 1 << 5,
    Bricks = 1 << 6,
    Water = 1 << 7,
    Shadows = 1 << 8,
    Soft = 1 << 9,
    Softer = 1 << 10,
    Bloom = 1 << 11,
    Occlusion = 1 << 12,
    Smooth = 1 << 13,
    Stars = 1 << 14,
    Grid = 1 << 15,
    Extract = 1 << 16,
    Sheen = 1 << 17,
    Abberation = 1 << 19,
    Coarse = 1 << 20,
    Unscaled = 1 << 21,
}

/// <summary>Compiles the files in Shaders/ on first use. A file holds both stages, under VERTEX and FRAGMENT.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    private readonly Dictionary<(string, Variant), ShaderProgram> programs = [];

    public ShaderProgram Use(string name, Variant variant = Variant.None)
    {
        // Link throws before anything is stored, so a shader that failed is tried again at the
        // next call.
        if (!programs.TryGetValue((name, variant), out var program))
            programs[(name, variant)] = program = Link(name, variant);
        return program.Use();
    }

    /// <param name="name">Of a path such as "Hidden/Vardelm/Distortion", the last step names the file.</param>
    private static string Read(string name)
    {
        // Resource names are case-sensitive, so the files must be embedded under lower-case names.
        var file = $"{name.Split('/')[^1].ToLowerInvariant()}.glsl";
        using var reader = new StreamReader(
            typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)
                ?? throw new FileNotFoundException($"There is no shader {name}.")
        );
        // A line that starts with this is replaced by the named file, and so on inwards: "#include
        // Noise" brings in noise.glsl. Files must not include each other in a circle.
        const string Include = "#include ";
        return string.Join(
            '\n',
            reader
                .ReadToEnd()
                .Split('\n')
                .Select(line =>
                    line.StartsWith(Include, StringComparison.Ordinal) ? Read(line[Include.Length..].Trim()) : line
                )
        );
    }

    private ShaderProgram Link(string name, Variant variant)
    {
        // None is 0 and matches nothing. Lit | Detail yields "#define LIT" and "#define DETAIL".
        var defines = Enum.GetValues<Variant>()
            .Where(flag => (variant & flag) != 0)
            .Select(flag => $"#define {flag.ToString().ToUpperInvariant()}\n");
        var source = string.Concat(defines) + Read(name);
        var program = gl.CreateProgram();
        // PASSED lets one declaration serve as the vertex stage's output and the fragment stage's
        // input.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define PASSED out\n");
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define PASSED in\n");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The shader {name} ({variant}) does not link: {gl.GetProgramInfoLog(program)}"
            );
        return new ShaderProgram(gl, program);

        void Attach(ShaderType type, string stage)
        {
            var shader = gl.CreateShader(type);
            // GLSL wants the version before all else, so the files must not state one themselves.
            gl.ShaderSource(shader, $"#version 330 core\n{stage}{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException(
                    $"The shader {name} ({variant}) does not compile: {gl.GetShaderInfoLog(shader)}"
                );
            gl.AttachShader(program, shader);
            // Only marks the shader; OpenGL keeps it for as long as it is attached to the program.
            gl.DeleteShader(shader);
        }
    }
}
