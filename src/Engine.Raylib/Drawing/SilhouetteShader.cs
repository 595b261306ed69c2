using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>
/// The shader of outlines: each texel keeps only its coverage and takes the vertex colour, so a sprite draws as a
/// flat shape of the tint (premultiplied, as the frame blends). Loaded at its first use; where the driver refuses it,
/// outlines are left out and nothing else changes.
/// </summary>
internal sealed class SilhouetteShader
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor * texture(texture0, fragTexCoord).a;
        }
        """;

    private Shader _shader;
    private bool _tried, _usable, _on;

    /// <summary>Switches to the shader (a no-op while it is on); false when outlines cannot be drawn.</summary>
    public bool Begin()
    {
        if (!_tried)
        {
            _tried = true;
            _shader = Rl.LoadShaderFromMemory(null!, Fragment);
            _usable = Rl.IsShaderValid(_shader) && _shader.Id != Rlgl.GetShaderIdDefault();
        }
        if (!_usable) return false;
        if (!_on) Rl.BeginShaderMode(_shader);
        _on = true;
        return true;
    }

    public void End()
    {
        if (!_on) return;
        Rl.EndShaderMode();
        _on = false;
    }
}
