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
    /// <summary>
    /// Must equal the literal 4 in the fragment shader's array sizes and loop, because Apply
    /// uploads arrays of this length.
    /// </summary>
    public const int MaxLights = 4;

    // What is the same across a triangle (its colour in linear light, the ambient, the wrapped
    // diffuse of each light and how far each light reaches round the face, all functions of the
    // normal alone) is worked out per vertex; only the view-dependent highlight and rim and the
    // conversion back to display colours run per pixel. A software rasteriser pays per pixel, and
    // flat faces come out the same either way. Such a rasteriser also runs both sides of a branch,
    // so the back of double-sided faces and the fog are compiled in only where they are used, and
    // the number of lights is fixed per variant so that their loops unroll.
    const string VertexSource = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir[4];
        uniform vec3 lightColor[4];
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec3 litFront;
        out vec4 reachFront;
        #ifdef TWO_SIDED
        out vec3 litBack;
        out vec4 reachBack;
        #endif
        out float fragAlpha;

        // c^2.2 as c^2 times a curve in sqrt(c): square roots and products instead of pow()'s
        // exponential and logarithm; back in display colours it is within half a step of 255.
        vec3 toLinear(vec3 c)
        {
            c = max(c, vec3(0.0));
            return c * c * (0.43098896 + 0.74700087 * sqrt(c) - 0.17825044 * c);
        }

        vec3 diffuse(vec3 n, out vec4 reach)
        {
            vec3 light = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            reach = vec4(0.0);
            for (int i = 0; i < LIGHTS; i++)
            {
                float facing = dot(n, -lightDir[i]);
                float wrapped = facing * 0.5 + 0.5;
                light += lightColor[i] * wrapped * wrapped;
                // The highlight fades in as the face turns towards the light.
                reach[i] = smoothstep(0.0, 0.2, facing) * 0.10;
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
            litFront = albedo * diffuse(n, reachFront);
            #ifdef TWO_SIDED
            litBack = albedo * diffuse(-n, reachBack);
            #endif
            fragAlpha = base.a;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec3 litFront;
        in vec4 reachFront;
        #ifdef TWO_SIDED
        in vec3 litBack;
        in vec4 reachBack;
        #endif
        in float fragAlpha;
        uniform vec3 viewPos;
        uniform vec3 lightDir[4];
        uniform vec3 lightColor[4];
        uniform vec3 ambientSky;
        #ifdef FOG
        uniform vec4 fog;
        uniform vec3 fogColor;
        #endif
        out vec4 finalColor;

        // c^(1/2.2) from square roots, which a software rasteriser does in one instruction; within
        // 1.6 steps of 255 of the exact curve.
        vec3 toDisplay(vec3 c)
        {
            vec3 s1 = sqrt(max(c, vec3(0.0)));
            vec3 s2 = sqrt(s1);
            vec3 s3 = sqrt(s2);
            return 0.79520492 * s1 + 0.28778219 * s2 - 0.08224884 * s3;
        }

        void main()
        {
            vec3 n = normalize(fragNormal);
            vec3 color = litFront;
            vec4 reach = reachFront;
            #ifdef TWO_SIDED
            // The world is mirrored, so the engine's front faces are OpenGL's back faces; a fragment
            // OpenGL calls front-facing is the back of a double-sided surface, lit as if turned round.
            if (gl_FrontFacing)
            {
                n = -n;
                color = litBack;
                reach = reachBack;
            }
            #endif
            vec3 v = normalize(viewPos - fragPosition);
            for (int i = 0; i < LIGHTS; i++)
            {
                vec3 h = normalize(v - lightDir[i]);
                // The highlight's power of 40 by squaring (x^32 * x^8): the same number, without the
                // exponential and logarithm a software rasteriser works out for pow().
                float x2 = max(dot(n, h), 0.0);
                x2 *= x2;
                float x8 = x2 * x2;
                x8 *= x8;
                float x32 = x8 * x8;
                x32 *= x32;
                color += lightColor[i] * ((x32 * x8) * reach[i]);
            }
            float edge = 1.0 - max(dot(n, v), 0.0);
            color += ambientSky * (edge * edge * edge * 0.10);
            color = toDisplay(color);
            #ifdef FOG
            float f = clamp((length(viewPos - fragPosition) - fog.x) / max(fog.y - fog.x, 0.0001), 0.0, 1.0);
            color = mix(color, fogColor, f);
            #endif
            finalColor = vec4(color, fragAlpha);
        }
        """;

    readonly int viewPos, lightDir, lightColor, ambientSky, ambientGround, fog, fogColor;
    /// <summary>
    /// Both arrays are refilled by each Apply call, three floats per light, so a frame allocates no
    /// new ones.
    /// </summary>
    readonly float[] directions = new float[MaxLights * 3];
    readonly float[] colors = new float[MaxLights * 3];

    /// <summary>
    /// Compiles the lighting for one-sided or <paramref name="twoSided"/> faces, with or without
    /// <paramref name="fogged"/> distance fog, for exactly <paramref name="lights"/> directional lights.
    /// </summary>
    public LitShader(bool twoSided, bool fogged, int lights)
    {
        TwoSided = twoSided;
        Fogged = fogged;
        Lights = Math.Clamp(lights, 0, MaxLights);
        string header = $"#version 330\n#define LIGHTS {Lights}\n" + (twoSided ? "#define TWO_SIDED\n" : "") + (fogged ? "#define FOG\n" : "");
        Shader = Raylib.LoadShaderFromMemory(header + VertexSource, header + FragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("the lighting shader did not compile (OpenGL 3.3 is needed)");
        viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        lightDir = Raylib.GetShaderLocation(Shader, "lightDir[0]");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor[0]");
        ambientSky = Raylib.GetShaderLocation(Shader, "ambientSky");
        ambientGround = Raylib.GetShaderLocation(Shader, "ambientGround");
        fog = Raylib.GetShaderLocation(Shader, "fog");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
    }

    public Shader Shader { get; }

    public bool TwoSided { get; }

    public bool Fogged { get; }

    public int Lights { get; }

    /// <summary>The lights that shine on <paramref name="host"/>'s world, at most <see cref="MaxLights"/>, into <paramref name="active"/>.</summary>
    public static void Gather(IReadOnlyList<Engine.Light> lights, GameHost host, List<Engine.Light> active)
    {
        active.Clear();
        foreach (var light in lights)
        {
            if (active.Count == MaxLights) break;
            if (light.GameObject.Host == host && light.IsActiveAndEnabled) active.Add(light);
        }
    }

    /// <summary>
    /// Sets the frame's lights (as <see cref="Gather"/> found them; this variant's number of them),
    /// ambient and fog; <paramref name="eye"/> is the camera in raylib space.
    /// </summary>
    public void Apply(List<Engine.Light> lights, Vector3 eye)
    {
        int count = 0;
        foreach (var light in lights)
        {
            if (count == Lights) break;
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
        Raylib.SetShaderValueV(Shader, lightDir, directions, ShaderUniformDataType.Vec3, MaxLights);
        Raylib.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec3, MaxLights);
        Raylib.SetShaderValue(Shader, ambientSky, ToLinear(RenderSettings.AmbientColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientGround, ToLinear(RenderSettings.AmbientGroundColor), ShaderUniformDataType.Vec3);
        if (!Fogged) return;
        var f = new Vector4(RenderSettings.FogStart, RenderSettings.FogEnd, 1f, 0f);
        Raylib.SetShaderValue(Shader, fog, f, ShaderUniformDataType.Vec4);
        var fc = RenderSettings.FogColor;
        Raylib.SetShaderValue(Shader, fogColor, new Vector3(fc.R, fc.G, fc.B), ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    static Vector3 ToLinear(Engine.Color c) => new(Linear(c.R), Linear(c.G), Linear(c.B));

    /// <summary>
    /// Same 2.2 curve as the shader's toLinear, so 0.5 becomes about 0.22. The clamp matters
    /// because a negative base with a fractional power gives NaN.
    /// </summary>
    static float Linear(float v) => MathF.Pow(MathF.Max(0f, v), 2.2f);
}
