// Copies a finished stage onto the picture and smooths its edges on the way. Switch: MULTISAMPLED.

PASS vec2 pixel;

uniform vec4 stage; // width, height, alpha, grey

#ifdef VERTEX

void main()
{
    // One triangle that covers the viewport.
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    pixel = corner * stage.xy;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

#else

out vec4 result;

#ifdef MULTISAMPLED

uniform sampler2DMS picture;

vec4 smoothed()
{
    ivec2 at = ivec2(pixel);
    return (texelFetch(picture, at, 0) + texelFetch(picture, at, 1)
        + texelFetch(picture, at, 2) + texelFetch(picture, at, 3)) * 0.25;
}

#else

uniform sampler2D picture;

// Finds the direction of an edge from the four corners of the pixel and blurs along it, never across.
vec4 smoothed()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec2 at = pixel * texel;
    vec2 up = texel * 0.5, down = texel * vec2(0.5, -0.5);
    float rising = textureLod(picture, at + up, 0.0).g - textureLod(picture, at - up, 0.0).g;
    float falling = textureLod(picture, at + down, 0.0).g - textureLod(picture, at - down, 0.0).g;
    vec2 along = vec2(falling - rising, rising + falling);
    along *= texel * 0.8 / (length(along) + 0.06);
    return (textureLod(picture, at + along, 0.0) + textureLod(picture, at - along, 0.0)) * 0.5;
}

#endif

void main()
{
    vec4 color = smoothed();
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), stage.w);
    result = color * stage.z;
}

#endif
