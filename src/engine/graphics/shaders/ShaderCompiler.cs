/*
 * Turns the two lists of source lines in a pass into a linked GL program. Compile attaches the
 * vertex stage, then the fragment stage, then links; the first failure is logged and gives null.
 * Attach translates the line numbers in the driver's message, because a stage is pieced together
 * from several files.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lorvane.Engine.Scene;
using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>Builds the program of a pass, and reports a failure by the file and line that its author knows.</summary>
internal static partial class ShaderCompiler
{
    /// <summary>
    /// Counts the lines that Attach puts before the code, #version and #define; the two must change
    /// together or reported places shift.
    /// </summary>
    private const int HeaderLines = 2;

    /// <param name="title">Starts the error message.</param>
    /// <returns>Null after a failure.</returns>
    public static ShaderProgram? Compile(ShaderPass pass, string title)
    {
        GL gl = Gpu.Gl;
        uint program = gl.CreateProgram();
        // Each step returns null on success, so ?? moves on only while nothing has failed.
        string? problem = Attach(program, GLEnum.VertexShader, "out", pass.VertexCode)
            ?? Attach(program, GLEnum.FragmentShader, "in", pass.FragmentCode)
            ?? Link(program);
        if (problem is null)
            return new ShaderProgram(program);

        gl.DeleteProgram(program);
        Log.Error($"{title} does not compile: {problem.Trim()}");
        return null;
    }

    private static string? Attach(uint program, GLEnum stage, string varying, List<SourceLine> code)
    {
        GL gl = Gpu.Gl;
        uint shader = gl.CreateShader(stage);
        string body = string.Join('\n', code.Select(line => line.Text));
        gl.ShaderSource(shader, $"#version 330 core\n#define VARYING {varying}\n{body}\n");
        gl.CompileShader(shader);
        string? problem = gl.GetShader(shader, GLEnum.CompileStatus) == 0 ? gl.GetShaderInfoLog(shader) : null;
        gl.AttachShader(program, shader);
        // GL only marks an attached shader for deletion, and frees it once the program lets go of
        // it.
        gl.DeleteShader(shader);

        return problem is null ? null : DriverPlace().Replace(problem, match =>
        {
            int index = int.Parse(match.Groups["line"].Value, CultureInfo.InvariantCulture) - HeaderLines - 1;
            return code[Math.Clamp(index, 0, code.Count - 1)].Place;
        });
    }

    private static string? Link(uint program)
    {
        Gpu.Gl.LinkProgram(program);
        return Gpu.Gl.GetProgram(program, GLEnum.LinkStatus) == 0 ? Gpu.Gl.GetProgramInfoLog(program) : null;
    }

    /// <summary>Drivers write a place as 0:12, 0:12(5) or 0(12).</summary>
    [GeneratedRegex(@"\b0(:(?<line>\d{1,9})(\(\d+\))?|\((?<line>\d{1,9})\))")]
    private static partial Regex DriverPlace();
}
