// Switches: BONES, TEXTURED, OUTLINE, INSTANCED, GLINT (the passing shine and the flash, which most draws go without).

// The projection is orthographic, so nothing needs correcting for perspective.
#define VARY noperspective PASS
#ifdef OUTLINE
VARY vec3 paint;
#else
VARY vec4 paint;
VARY float facing;
#endif
#ifdef TEXTURED
VARY vec2 uv;
#endif

uniform vec4 flash; // colour, amount

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 uvAndBone;

#if defined(BONES) || defined(INSTANCED)
uniform vec4 toView[96];
#else
uniform vec4 toView[3];
#endif
uniform vec4 projection[2]; // scale, offset
uniform vec4 tint;
uniform vec4 style; // outline width, least outline weight, unlit, blended

const vec3 Light = vec3(-0.434, 0.675, -0.597);
const vec3 Cocoa = vec3(0.27, 0.14, 0.15);

void main()
{
#if defined(BONES)
    int first = int(uvAndBone.z) * 3;
#elif defined(INSTANCED)
    int first = gl_InstanceID * 3;
#else
    const int first = 0;
#endif
    vec4 x = toView[first], y = toView[first + 1], z = toView[first + 2];
    vec3 base = color.rgb * tint.rgb;

#ifdef OUTLINE
    vec4 point = vec4(position + normal * (style.x * max(color.a, style.y)), 1.0);
    paint = mix(mix(Cocoa, base * 0.5, 0.24), flash.rgb, flash.a);
#else
    vec4 point = vec4(position, 1.0);

    // Dividing by the squared scale keeps normals square to a stretched surface.
    vec3 n = normal / max(x.xyz * x.xyz + y.xyz * y.xyz + z.xyz * z.xyz, 1e-12);
    n = vec3(dot(x.xyz, n), dot(y.xyz, n), dot(z.xyz, n));
    facing = mix(dot(n, Light) * inversesqrt(max(dot(n, n), 1e-24)), 0.5, style.z);
    paint = vec4(base, mix(1.0, color.a * tint.a, style.w));
#endif
#ifdef TEXTURED
    uv = uvAndBone.xy;
#endif
    gl_Position = vec4(vec3(dot(x, point), dot(y, point), dot(z, point)) * projection[0].xyz + projection[1].xyz, 1.0);
}

#else

out vec4 result;

#ifdef OUTLINE

void main()
{
    result = vec4(paint, 1.0);
}

#else

uniform sampler2D picture;
uniform vec4 pictureTint; // colour, blended
uniform vec4 shine; // the band's line in pixels, strength

const vec3 Shade = vec3(0.80, 0.72, 0.82);

void main()
{
    vec4 color = paint;
#ifdef TEXTURED
    vec2 fromMiddle = abs(uv - 0.5);
    vec4 texel = texture(picture, uv) * step(max(fromMiddle.x, fromMiddle.y), 0.501);
    vec3 paintedOver = color.rgb * (1.0 - texel.a) + texel.rgb * pictureTint.rgb;
    color = mix(vec4(paintedOver, 1.0), color * vec4(texel.rgb / max(texel.a, 0.001), texel.a), pictureTint.a);
#endif
    color.rgb *= mix(Shade, vec3(1.0), smoothstep(0.0, 0.24, facing));
    float gloss = clamp(facing * 2.0 - 1.8, 0.0, 0.14);
#ifdef GLINT
    float band = clamp(2.0 - 2.0 * abs(dot(vec3(gl_FragCoord.xy, 1.0), shine.xyz)), 0.0, 1.0) * shine.w;
    color.rgb = mix(mix(color.rgb, vec3(1.0), max(gloss, band)), flash.rgb, flash.a);
#else
    color.rgb = mix(color.rgb, vec3(1.0), gloss);
#endif
    result = vec4(color.rgb * color.a, color.a);
}

#endif
#endif
