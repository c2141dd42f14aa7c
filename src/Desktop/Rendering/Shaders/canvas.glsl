// Boxes, sprites and glyphs in one batch. Colours are premultiplied and lengths are pixels.

PASS vec2 point; // from a box's middle, or in the atlas
PASS vec4 fill;
flat PASS vec4 edge;
flat PASS vec4 shape; // a box: half its size, radius, outline width; a picture: -1, grey

#ifdef VERTEX

layout(location = 0) in vec4 positionAndPoint;
layout(location = 1) in vec4 fillColor;
layout(location = 2) in vec4 edgeColor;
layout(location = 3) in vec4 shapeValues;

uniform vec4 view;

void main()
{
    point = positionAndPoint.zw;
    fill = fillColor;
    edge = edgeColor;
    shape = shapeValues;
    gl_Position = vec4(positionAndPoint.xy / view.xy * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D atlas;

out vec4 result;

void main()
{
#ifdef PLAIN
    result = fill;
#else
    if (shape.x < 0.0)
    {
        vec4 color = textureLod(atlas, point, 0.0) * fill;
        result = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), shape.y), color.a);
    }
    else
    {
        vec2 corner = abs(point) - shape.xy + shape.z;
        float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
        float covered = clamp(0.5 - outside, 0.0, 1.0);
        float inner = clamp(0.5 - outside - shape.w, 0.0, 1.0);
        result = fill * inner + edge * (covered - inner);
    }
#endif
}

#endif
