// What every shader starts from: the mesh's and the instance's attributes, the view, and the two ways to end.

#ifdef VERTEX
#define VARYING out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 hull;
layout(location = 5) in vec2 finish; // gloss, glow
layout(location = 6) in mat4 model;
layout(location = 10) in vec4 instanceColor;
layout(location = 11) in vec4 instanceData;
#else
#define VARYING in
out vec4 fragment;
#endif

uniform mat4 ViewProjection;
uniform vec3 CameraPosition;
uniform vec3 CameraRight;
uniform vec3 CameraUp;
uniform vec2 ViewSize;

// 1 while the view has bloom; the picture's alpha then holds how little each pixel glows.
uniform float GlowMask;

vec4 opaque(vec3 rgb, float glow) {
    return vec4(rgb, 1.0 - glow * GlowMask);
}

vec4 translucent(vec3 rgb, float alpha) {
    return vec4(rgb * alpha, alpha);
}
