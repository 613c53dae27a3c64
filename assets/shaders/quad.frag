// Compiled once each for FULL, PLAIN, BLUR and WASH: software OpenGL pays even for branches that it does not take.
// Textures and the result are premultiplied by alpha.

in vec2 uv;
in vec4 tint;
flat in vec4 flash;  // its colour, and its amount
flat in vec4 looks;  // gray amount; a glyph's edge, or 0; 1 to cover or 0 to add light; mipmap level
flat in vec4 bounds; // the sprite's corners in the texture
flat in vec2 blur;

uniform sampler2D picture;

out vec4 result;

// A glyph's texture holds distances, which must become ink before they are mixed.
vec4 readAt(vec2 at)
{
    vec4 colour = textureLod(picture, at, looks.w);
    float perPixel = max(length(vec2(dFdx(colour.a), dFdy(colour.a))), 0.001);
    float ink = clamp((colour.a - looks.y) / perPixel + 0.5, 0.0, 1.0);
    return looks.y > 0.0 ? vec4(ink) : colour;
}

vec4 readTexture()
{
#if defined(WASH)
    return vec4(1.0);
#elif defined(PLAIN)
    return textureLod(picture, uv, looks.w);
#elif defined(BLUR)
    vec4 sum = vec4(0.0);
    for (int i = -4; i <= 4; i++)
    {
        vec2 at = uv + blur * (float(i) / 8.0);
        vec2 inside = step(bounds.xy, at) * step(at, bounds.zw);
        sum += readAt(at) * inside.x * inside.y;
    }
    return sum / 9.0;
#else
    return readAt(uv);
#endif
}

void main()
{
    vec4 colour = readTexture() * tint;
#ifndef PLAIN
    colour.rgb = mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.299, 0.587, 0.114))), looks.x);
    colour.rgb = mix(colour.rgb, flash.rgb * colour.a, flash.a);
#endif
    result = vec4(colour.rgb, colour.a * looks.z);
}
