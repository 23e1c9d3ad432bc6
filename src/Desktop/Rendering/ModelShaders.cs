/*
 * Holds the GLSL for drawing models, once for depth alone and once lit. Both vertex shaders begin
 * with Placed, which declares the position, the matrix and the packed per-draw array that
 * ModelPainter.Draw fills. The lit pair passes a shaded colour and the sun's extra light
 * separately, so that the fragment shader can scale the latter by the shadow look-up.
 * ShaderProgram puts the version line, and any header, before these texts.
 */
namespace BistroLane.Desktop.Rendering;

/// <summary>
/// Light is worked out per vertex, so that a pixel only chooses between sun and shade; that keeps software drivers
/// playable. Colours stay in sRGB throughout, which keeps them as saturated as they were picked.
/// </summary>
internal static class ModelShaders
{
    /// <summary>
    /// Goes before both lit shaders, since the vertex outputs and fragment inputs it switches on
    /// must match.
    /// </summary>
    public const string WithShadows = "#define SHADOWS\n";

    public const string DepthVertex = Placed + """
        void main() { gl_Position = worldToClip * place(); }
        """;

    /// <summary>
    /// Writes no colour, as a shadow map takes only the depth that rasterizing yields.
    /// </summary>
    public const string DepthFragment = "void main() {}";

    /// <summary>
    /// The halfway term is raised to 8 + 8 + 8 + 4 = 28 for the gloss, which fades on surfaces
    /// facing up. Sunlight is the sunny colour less the shaded one, and falls to zero where a
    /// surface turns from the sun. A glow of 1 leaves the plain paint: it removes the sunlight and
    /// lifts clearance to at least 1, which also rules out darkening near the ground. The floor of
    /// 1e-30 keeps a zero normal from dividing by zero.
    /// </summary>
    public const string LitVertex = Placed + """
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;

        uniform vec3 toSun, toEye, halfway, sun, sky, ground;

        centroid out vec4 shade;
        centroid out vec3 sunlight;
        out float clearance;

        float square(float x) { return x * x; }

        #ifdef SHADOWS
        uniform mat4 worldToSun;
        uniform float shadowTexelSize;
        out vec3 inShadowMap;
        #endif

        void main()
        {
            vec4 world = place();
            gl_Position = worldToClip * world;

            vec3 n = normal * mat3(model[3].xyz, model[4].xyz, model[5].xyz);
            n *= inversesqrt(max(dot(n, n), 1e-30));
            vec3 paint = color.rgb * model[6].rgb;
            float glow = model[3].w;

            // Shade deepens a colour instead of greying it.
            vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
            vec3 ambient = mix(ground, sky, n.y * 0.5 + 0.5);
            vec3 shaded = paint * ambient * mix(vec3(1), hue, 0.3);

            // Powers by squaring: pow() is two long series in software, and this runs for every vertex.
            float facing = dot(n, toSun);
            float h2 = square(max(dot(n, halfway), 0.0)), h4 = h2 * h2, h8 = h4 * h4;
            float up16 = square(square(square(square(max(n.y, 0.0)))));
            float gloss = h8 * h8 * h8 * h4 * 0.1 * (1.0 - up16);
            vec3 sunny = paint * (ambient + sun * (0.35 + 0.75 * facing)) + gloss;

            float edge = 1.0 - max(dot(n, toEye), 0.0);
            vec3 rim = (paint * 0.5 + 0.5) * edge * edge * edge * max(n.y + 0.15, 0.0) * 0.2;

            shade = vec4(mix(shaded + rim, paint, glow), model[6].a);
            sunlight = (sunny - shaded) * smoothstep(0.0, 0.35, facing) * (1.0 - glow);

            // Upright surfaces darken where they meet the ground, which seats things on it.
            clearance = abs(world.y) * 1.8 + max(n.y, 0.0) + glow;

        #ifdef SHADOWS
            // Looking the shadow up from a little off the surface keeps a surface from shading itself.
            world.xyz += n * shadowTexelSize * 1.5;
            inShadowMap = (worldToSun * world).xyz * 0.5 + 0.5;
        #endif
        }
        """;

    /// <summary>
    /// At the foot of a wall at height 0 clearance is 0, so the colour is scaled by 0.8, 0.79 and
    /// 0.85; from about 0.56 up nothing is darkened. The colour leaves multiplied by its alpha, as
    /// the blend function set in Renderer expects.
    /// </summary>
    public const string LitFragment = """
        // Without centroid sampling, slivers seen edge-on sparkle with colours from beyond their corners.
        centroid in vec4 shade;
        centroid in vec3 sunlight;
        in float clearance;
        out vec4 pixel;

        #ifdef SHADOWS
        uniform sampler2DShadow shadows;
        in vec3 inShadowMap;

        // One filtered look-up weighs four texels, which softens the edge enough; more are dear in software.
        float inSun() { return texture(shadows, inShadowMap); }
        #else
        float inSun() { return 1.0; }
        #endif

        void main()
        {
            float nearGround = 1.0 - min(clearance, 1.0);
            vec3 lit = (shade.rgb + sunlight * inSun()) * (1.0 - nearGround * nearGround * vec3(0.2, 0.21, 0.15));
            pixel = vec4(min(lit, 1.0) * shade.a, shade.a);
        }
        """;

    /// <summary>
    /// The order of model must match the array built in ModelPainter.Draw: 0 to 2 are the pose's
    /// rows, 3 to 5 turn normals, with the glow in the w of 3, and 6 is the tint.
    /// </summary>
    private const string Placed = """
        layout(location = 0) in vec3 position;

        uniform mat4 worldToClip;

        // All that differs between draws, set by one call: three rows of pose, three that turn normals, the tint.
        uniform vec4 model[7];

        vec4 place()
        {
            vec4 local = vec4(position, 1);
            return vec4(dot(model[0], local), dot(model[1], local), dot(model[2], local), 1);
        }

        """;
}
