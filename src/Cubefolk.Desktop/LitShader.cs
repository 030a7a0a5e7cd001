using System.Numerics;
using Engine;
using Raylib_cs;

namespace Cubefolk.Desktop;

/// <summary>
/// The lighting of every mesh: a hemispheric ambient (sky above, ground below), up to four
/// directional lights with a wrapped (half-Lambert) falloff so the shadowed side keeps its shape, a
/// faint highlight and rim, and optional distance fog. Colours are lit in linear space.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 4;

    // What is the same across a triangle (its colour in linear light, the ambient and the wrapped
    // diffuse of each light, all functions of the normal alone) is worked out per vertex; only the
    // view-dependent highlight and rim and the conversion back to display colours run per pixel. A
    // software rasteriser pays per pixel, and flat faces come out the same either way.
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform int lightCount;
        uniform vec3 lightDir[4];
        uniform vec3 lightColor[4];
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec3 litFront;
        out vec3 litBack;
        out float fragAlpha;

        vec3 toLinear(vec3 c) { return pow(max(c, vec3(0.0)), vec3(2.2)); }

        vec3 diffuse(vec3 n)
        {
            vec3 light = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            for (int i = 0; i < 4; i++)
            {
                if (i >= lightCount) break;
                float wrapped = dot(n, -lightDir[i]) * 0.5 + 0.5;
                light += lightColor[i] * wrapped * wrapped;
            }
            return light;
        }

        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragNormal = n;
            vec4 base = vertexColor * colDiffuse;
            vec3 albedo = toLinear(base.rgb);
            litFront = albedo * diffuse(n);
            litBack = albedo * diffuse(-n);
            fragAlpha = base.a;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec3 litFront;
        in vec3 litBack;
        in float fragAlpha;
        uniform vec3 viewPos;
        uniform int lightCount;
        uniform vec3 lightDir[4];
        uniform vec3 lightColor[4];
        uniform vec3 ambientSky;
        uniform vec4 fog;
        uniform vec3 fogColor;
        out vec4 finalColor;

        vec3 toDisplay(vec3 c) { return pow(max(c, vec3(0.0)), vec3(1.0 / 2.2)); }

        void main()
        {
            vec3 n = normalize(fragNormal);
            // The world is mirrored, so the engine's front faces are OpenGL's back faces; a fragment
            // OpenGL calls front-facing is the back of a double-sided surface, lit as if turned round.
            if (gl_FrontFacing) n = -n;
            vec3 color = gl_FrontFacing ? litBack : litFront;
            vec3 v = normalize(viewPos - fragPosition);
            for (int i = 0; i < 4; i++)
            {
                if (i >= lightCount) break;
                vec3 l = -lightDir[i];
                vec3 h = normalize(l + v);
                // The highlight's power of 40 by squaring (x^32 * x^8): the same number, without the
                // exponential and logarithm a software rasteriser works out for pow().
                float x2 = max(dot(n, h), 0.0);
                x2 *= x2;
                float x8 = x2 * x2;
                x8 *= x8;
                float x32 = x8 * x8;
                x32 *= x32;
                color += lightColor[i] * (x32 * x8) * 0.10 * smoothstep(0.0, 0.2, dot(n, l));
            }
            float edge = 1.0 - max(dot(n, v), 0.0);
            color += ambientSky * (edge * edge * edge * 0.10);
            color = toDisplay(color);
            if (fog.z > 0.5)
            {
                float f = clamp((length(viewPos - fragPosition) - fog.x) / max(fog.y - fog.x, 0.0001), 0.0, 1.0);
                color = mix(color, fogColor, f);
            }
            finalColor = vec4(color, fragAlpha);
        }
        """;

    readonly int viewPos, lightCount, lightDir, lightColor, ambientSky, ambientGround, fog, fogColor;
    readonly float[] directions = new float[MaxLights * 3];
    readonly float[] colors = new float[MaxLights * 3];

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("the lighting shader did not compile (OpenGL 3.3 is needed)");
        viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        lightCount = Raylib.GetShaderLocation(Shader, "lightCount");
        lightDir = Raylib.GetShaderLocation(Shader, "lightDir[0]");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor[0]");
        ambientSky = Raylib.GetShaderLocation(Shader, "ambientSky");
        ambientGround = Raylib.GetShaderLocation(Shader, "ambientGround");
        fog = Raylib.GetShaderLocation(Shader, "fog");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
    }

    public Shader Shader { get; }

    /// <summary>Sets the frame's lights, ambient and fog; <paramref name="eye"/> is the camera in raylib space.</summary>
    public void Apply(IReadOnlyList<Engine.Light> lights, GameHost host, Vector3 eye)
    {
        int count = 0;
        foreach (var light in lights)
        {
            if (count == MaxLights) break;
            if (light.GameObject.Host != host || !light.IsActiveAndEnabled) continue;
            var d = SpaceMirror.Direction(Vec.Normalized(light.Direction));
            var c = ToLinear(light.Color) * MathF.Max(0f, light.Intensity);
            directions[count * 3] = d.X;
            directions[count * 3 + 1] = d.Y;
            directions[count * 3 + 2] = d.Z;
            colors[count * 3] = c.X;
            colors[count * 3 + 1] = c.Y;
            colors[count * 3 + 2] = c.Z;
            count++;
        }
        Raylib.SetShaderValue(Shader, viewPos, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightCount, count, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(Shader, lightDir, directions, ShaderUniformDataType.Vec3, MaxLights);
        Raylib.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec3, MaxLights);
        Raylib.SetShaderValue(Shader, ambientSky, ToLinear(RenderSettings.AmbientColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientGround, ToLinear(RenderSettings.AmbientGroundColor), ShaderUniformDataType.Vec3);
        var f = new Vector4(RenderSettings.FogStart, RenderSettings.FogEnd, RenderSettings.FogEnabled ? 1f : 0f, 0f);
        Raylib.SetShaderValue(Shader, fog, f, ShaderUniformDataType.Vec4);
        var fc = RenderSettings.FogColor;
        Raylib.SetShaderValue(Shader, fogColor, new Vector3(fc.R, fc.G, fc.B), ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    static Vector3 ToLinear(Engine.Color c) => new(Linear(c.R), Linear(c.G), Linear(c.B));

    static float Linear(float v) => MathF.Pow(MathF.Max(0f, v), 2.2f);
}
