using System.Text;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// Every uniform of every shader, named as in the source without its "u". All but the matrices are vec4.
/// </summary>
internal enum Uniform
{
    ToClip, ToWorld, ToShadow, Eye, ToSun, Sun, Ambient, Horizon, Zenith, Fog, Colour, Emission, UvTransform,
    LightPlace, LightAxis, LightColour, Weather, ClipArea, ClipRadius, Step,
}

/// <summary>A linked pair of shaders from the Shaders folder, with some preprocessor switches set.</summary>
internal sealed unsafe class Shader
{
    public const int PictureUnit = 0;
    public const int EmissionUnit = 1;
    public const int ShadowUnit = 2;

    private static uint inUse;
    private static bool compilerIsLoaded;

    private readonly uint program = Gl.CreateProgram();
    private readonly List<uint> attached = [];
    private readonly int[] locations;

    /// <summary>
    /// A software driver's compiler holds some twenty megabytes. It comes back by itself when next needed.
    /// </summary>
    public static void ReleaseCompiler()
    {
        if (compilerIsLoaded && Gl.ReleaseShaderCompiler is not null) Gl.ReleaseShaderCompiler();
        compilerIsLoaded = false;
    }

    public Shader(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        var log = Attach(Gl.VertexShader, header + Read(vertexFile)) + Attach(Gl.FragmentShader, header + Read(fragmentFile));
        Gl.LinkProgram(program);
        compilerIsLoaded = true;

        // A shader is only freed once it is detached, and its syntax tree is large.
        foreach (var shader in attached) Gl.DetachShader(program, shader);

        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        if (linked == 0) throw new InvalidOperationException($"The graphics driver refused {fragmentFile}: {log}");

        locations = [.. Enum.GetNames<Uniform>().Select(name => Locate("u" + name))];
        Use();
        Gl.Uniform1i(Locate("uPicture"), PictureUnit);
        Gl.Uniform1i(Locate("uEmissionMap"), EmissionUnit);
        Gl.Uniform1i(Locate("uShadowMap"), ShadowUnit);
    }

    public void Use()
    {
        if (inUse != program) Gl.UseProgram(inUse = program);
    }

    /// <summary>Frees the driver's compiled code for this shader, which must not be used again.</summary>
    public void Delete()
    {
        if (inUse == program) Gl.UseProgram(inUse = 0);
        Gl.DeleteProgram(program);
    }

    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4fv(locations[(int)uniform], 1, &value);

    public void Set(Uniform uniform, Vector3 value, float w = 0) => Set(uniform, new Vector4(value, w));

    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(locations[(int)uniform], 1, 0, &value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Gl.Uniform4fv(locations[(int)uniform], values.Length, first);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>Returns what the compiler had to say.</summary>
    private string Attach(int kind, string source)
    {
        const int LongestLog = 2048;
        var shader = Gl.CreateShader(kind);
        fixed (byte* text = Encoding.ASCII.GetBytes(source + '\0')) Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);

        var log = stackalloc byte[LongestLog];
        int length;
        Gl.GetShaderInfoLog(shader, LongestLog, &length, log);
        Gl.AttachShader(program, shader);
        Gl.DeleteShader(shader);
        attached.Add(shader);
        return Encoding.ASCII.GetString(log, length);
    }

    private int Locate(string name)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0')) return Gl.GetUniformLocation(program, text);
    }
}
