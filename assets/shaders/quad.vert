#version 330

layout(location = 0) in vec4 place;
layout(location = 1) in vec4 tintIn;
layout(location = 2) in vec4 flashIn;
layout(location = 3) in vec4 looksIn;
layout(location = 4) in vec4 boundsIn;
layout(location = 5) in vec2 blurIn;

out vec2 uv;
out vec4 tint;
flat out vec4 flash;
flat out vec4 looks;
flat out vec4 bounds;
flat out vec2 blur;

void main()
{
    gl_Position = vec4(place.xy, 0.0, 1.0);
    uv = place.zw;
    tint = tintIn;
    flash = flashIn;
    looks = looksIn;
    bounds = boundsIn;
    blur = blurIn;
}
