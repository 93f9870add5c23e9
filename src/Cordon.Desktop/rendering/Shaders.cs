namespace Cordon.Desktop;

/// <summary>
/// One source for all passes, cut down by defines: DEPTH for the shadow pass, LIT for solids, SHADED where the shade map
/// applies, HAZE, and SOFT for wider shadow edges. Faces are flat, so all lighting but the lookups is done per vertex.
/// </summary>
static class Shaders
{
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float glow;
        layout(location = 4) in vec4 modelX;
        layout(location = 5) in vec4 modelY;
        layout(location = 6) in vec4 modelZ;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 glowTint;

        uniform mat4 viewProjection, toShadow;
        uniform vec3 sunDirection, sun, sky, bounce, eye;
        uniform vec4 shadeArea;
        uniform vec2 hazeRange;

        #ifndef DEPTH
        out vec4 inShadow;
        #endif
        #ifdef LIT
        flat out vec3 fromSun;
        out vec3 shadowPoint;
        #endif
        #ifdef SHADED
        out vec2 shadePoint;
        #endif
        #ifdef HAZE
        out float haze;
        #endif

        void main() {
            vec4 local = vec4(position, 1.0);
            vec4 world = vec4(dot(modelX, local), dot(modelY, local), dot(modelZ, local), 1.0);
            gl_Position = viewProjection * world;
            gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
        #ifndef DEPTH
            inShadow = color * tint;
        #endif
        #ifdef LIT
            vec3 n = normalize(vec3(dot(modelX.xyz, normal), dot(modelY.xyz, normal), dot(modelZ.xyz, normal)));
            fromSun = inShadow.rgb * sun * max(0.0, -dot(n, sunDirection)) * (1.0 - glow);
            inShadow = vec4(mix(inShadow.rgb * mix(bounce, sky, n.y * 0.5 + 0.5), color.rgb * glowTint.rgb, glow), 1.0);
            shadowPoint = (toShadow * world).xyz * vec3(0.5, 0.5, 1.0) + vec3(0.5, 0.5, 0.0);
        #endif
        #ifdef SHADED
            vec2 ground = world.xz;
        #ifdef LIT
            // A wall on a cell's border belongs to the cell behind it.
            ground -= n.xz * 0.03;
        #endif
            shadePoint = (ground - shadeArea.xy) / shadeArea.zw;
        #endif
        #ifdef HAZE
            haze = (distance(world.xyz, eye) - hazeRange.x) / (hazeRange.y - hazeRange.x);
        #endif
        }
        """;

    public const string Fragment = """
        #ifdef DEPTH
        void main() { }
        #else
        uniform sampler2DShadow shadowMap;
        uniform sampler2D shadeMap;
        uniform vec3 darkness, background;
        uniform vec4 mist; // and in w the shade that is still drawn clear

        in vec4 inShadow;
        #ifdef LIT
        flat in vec3 fromSun;
        in vec3 shadowPoint;
        #endif
        #ifdef SHADED
        in vec2 shadePoint;
        #endif
        #ifdef HAZE
        in float haze;
        #endif
        out vec4 result;

        void main() {
            result = inShadow;
        #if defined(LIT) && defined(SOFT)
            vec2 tap = 0.6 / vec2(textureSize(shadowMap, 0));
            result.rgb += fromSun * 0.25 * (
                texture(shadowMap, shadowPoint + vec3(tap.x, tap.y, 0.0)) +
                texture(shadowMap, shadowPoint + vec3(-tap.x, tap.y, 0.0)) +
                texture(shadowMap, shadowPoint - vec3(tap.x, tap.y, 0.0)) +
                texture(shadowMap, shadowPoint - vec3(-tap.x, tap.y, 0.0)));
        #elif defined(LIT)
            result.rgb += fromSun * texture(shadowMap, shadowPoint);
        #endif
        #ifdef SHADED
            float shade = max(texture(shadeMap, shadePoint).r - mist.w, 0.0) / (1.0 - mist.w);
            result.rgb = mix(result.rgb, result.rgb * darkness + mist.rgb, shade);
        #endif
        #ifdef HAZE
            result.rgb = mix(result.rgb, background, clamp(haze, 0.0, 1.0));
        #endif
        }
        #endif
        """;
}
