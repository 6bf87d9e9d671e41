/*
 * Compiles and links one engine shader, then feeds it values for each draw. The constructor lists
 * the active uniforms with their locations, types and starting values; Use walks that list for
 * every draw command and sends the values that differ from those last sent. OpenGL keeps uniforms
 * per program, so the remembered values still hold after other programs have been in use.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Shader = Vantrel.Engine.Shader;

namespace Vantrel.Desktop;

/// <summary>A compiled shader, which remembers what its uniforms hold so as to send only what changes.</summary>
internal sealed partial class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<Uniform> uniforms = [];
    private readonly int viewProjectionLocation;
    private Matrix4x4 viewProjection;

    public unsafe GlProgram(GL gl, Shader shader)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        Attach(shader, ShaderType.VertexShader, "VERTEX");
        Attach(shader, ShaderType.FragmentShader, "FRAGMENT");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Faults(shader, gl.GetProgramInfoLog(handle));

        gl.UseProgram(handle);
        viewProjectionLocation = gl.GetUniformLocation(handle, "ViewProjection");
        int textureUnits = 0;
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(handle, i, out int count, out var type);
            int location = gl.GetUniformLocation(handle, name);
            // Use sends the matrix separately, and its type would fail the check below.
            if (location == viewProjectionLocation) continue;
            if (count > 1 || type is not (UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3
                or UniformType.FloatVec4 or UniformType.Int or UniformType.Sampler2D))
                throw new AssetException(new AssetFault(shader.Files[0], name,
                    "a uniform must be a float, a vec, an int or a sampler2D"));

            // Reads what the shader source sets the uniform to, or zero; Use falls back on it when
            // no other source has a value. Components that the type lacks stay zero.
            Vector4 initial = default;
            gl.GetUniform(handle, location, (float*)&initial);
            uniforms.Add(new(name, location, type, initial, textureUnits) { Held = initial });
            // Each sampler keeps its own texture unit: 0 for the first one listed, 1 for the next.
            if (type == UniformType.Sampler2D) gl.Uniform1(location, textureUnits++);
        }
    }

    public unsafe void Use(RenderPass pass, in DrawCommand command, GlTextures textures)
    {
        gl.UseProgram(handle);
        // The field starts as all zeros, as the uniform does after linking, so even the first
        // comparison is right.
        if (pass.ViewProjection is var matrix && matrix != viewProjection)
            gl.UniformMatrix4(viewProjectionLocation, 1, false, (float*)&matrix);
        viewProjection = matrix;

        // Taken by reference, since Uniform is a struct and a change to Held on a copy would be
        // lost.
        foreach (ref var uniform in CollectionsMarshal.AsSpan(uniforms))
        {
            var key = uniform.Key;
            // The most specific source wins: the command, its material, the pass, the globals, and
            // last the shader's own value.
            var value = command.Values?.Find(key) ?? command.Material.Values.Find(key) ?? pass.Values.Find(key)
                ?? ShaderValues.Globals.Find(key) ?? new ShaderValue(uniform.Initial);
            // Textures are bound at every draw, since all programs share the units and the pixels
            // may have changed.
            if (uniform.Type == UniformType.Sampler2D) textures.Bind(uniform.TextureUnit, value.Texture);
            else if (value.Vector != uniform.Held) Send(uniform, uniform.Held = value.Vector);
        }
    }

    private void Send(in Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Int: gl.Uniform1(uniform.Location, (int)value.X); break;
            case UniformType.Float: gl.Uniform1(uniform.Location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(uniform.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(uniform.Location, value.X, value.Y, value.Z); break;
            // Only FloatVec4 gets here: the constructor refuses other types, and Use binds
            // samplers instead of sending them.
            default: gl.Uniform4(uniform.Location, value); break;
        }
    }

    private void Attach(Shader shader, ShaderType type, string stageName)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, $"#version 330 core\n#define {stageName}\n{shader.Source}");
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0) throw Faults(shader, gl.GetShaderInfoLog(stage));
        gl.AttachShader(handle, stage);
        gl.DeleteShader(stage);
    }

    private static AssetException Faults(Shader shader, string log) => new([
        .. from line in log.Split('\n', StringSplitOptions.RemoveEmptyEntries).DefaultIfEmpty("it does not compile")
           let place = Place().Match(line)
           select place.Success
               ? new AssetFault(shader.Files.ElementAtOrDefault(int.Parse(place.Groups[1].Value)) ?? shader.Files[0],
                   $"line {place.Groups[2]}", line[place.Length..])
               : new AssetFault(shader.Files[0], "", line)]);

    // "0:12(5): " or "0(12) : ", as drivers differ.
    [GeneratedRegex(@"^(\d+)[:(](\d+)[()\d]* ?: ")]
    private static partial Regex Place();

    private record struct Uniform(ShaderKey Key, int Location, UniformType Type, Vector4 Initial, int TextureUnit)
    {
        public Vector4 Held { get; set; }
    }
}
