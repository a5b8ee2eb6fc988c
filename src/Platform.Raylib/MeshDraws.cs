using System.Numerics;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// Draws a run of meshes through rlgl, as raylib's <c>DrawMesh</c> would draw each (the same uniforms, matrices worked
/// out by raymath in the same order), but binds the shader once a run, sets the colour only when it changes, binds a
/// texture only for a shader that samples one, and unbinds once at the run's end. Under a software rasteriser each bind and unbind of a draw call costs about as
/// much as the call's triangles.
/// </summary>
internal sealed class MeshDraws
{
    private Matrix4x4 _view, _projection;
    private uint _shader;
    private unsafe int* _locs;
    private Raylib_cs.Color _colour;

    /// <summary>Starts a run through rlgl's current view and projection.</summary>
    public void Begin()
    {
        _view = Rlgl.GetMatrixModelview();
        _projection = Rlgl.GetMatrixProjection();
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Draws <paramref name="mesh"/> through <paramref name="model"/> (GL world space) with <paramref name="shader"/>.</summary>
    public unsafe void Draw(Raylib_cs.Mesh mesh, Shader shader, Raylib_cs.Color colour, Texture2D texture, Matrix4x4 model)
    {
        if (shader.Id != _shader) Use(shader, colour);
        else if (colour.R != _colour.R || colour.G != _colour.G || colour.B != _colour.B || colour.A != _colour.A) SetColour(colour);
        // An upload between two draws binds its own texture, so a texture is bound again for every textured draw.
        if (_locs[(int)ShaderLocationIndex.MapAlbedo] != -1) Rlgl.EnableTexture(texture.Id);
        int normal = _locs[(int)ShaderLocationIndex.MatrixNormal];
        if (normal != -1) Rlgl.SetUniformMatrix(normal, Raymath.MatrixTranspose(Raymath.MatrixInvert(model)));
        var modelView = Raymath.MatrixMultiply(model, _view);
        Rlgl.SetUniformMatrix(_locs[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(modelView, _projection));
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.DrawVertexArray(0, mesh.VertexCount);
    }

    /// <summary>Ends the run: leaves no texture, vertex array or shader of it bound for raylib's own drawing.</summary>
    public void End()
    {
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
        Rlgl.DisableShader();
        _shader = 0;
    }

    private unsafe void Use(Shader shader, Raylib_cs.Color colour)
    {
        Rlgl.EnableShader(shader.Id);
        _shader = shader.Id;
        _locs = shader.Locs;
        int sampler = _locs[(int)ShaderLocationIndex.MapAlbedo];
        if (sampler != -1)
        {
            int slot = 0;
            Rlgl.SetUniform(sampler, &slot, (int)ShaderUniformDataType.Int, 1);
        }
        SetColour(colour);
    }

    private unsafe void SetColour(Raylib_cs.Color colour)
    {
        _colour = colour;
        int at = _locs[(int)ShaderLocationIndex.ColorDiffuse];
        if (at == -1) return;
        var values = new Vector4(colour.R / 255f, colour.G / 255f, colour.B / 255f, colour.A / 255f);
        Rlgl.SetUniform(at, &values, (int)ShaderUniformDataType.Vec4, 1);
    }
}
