layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 world;
uniform mat4 normalToWorld;
uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 towardsLight;
uniform vec4 tint;
uniform vec4 haze;
uniform vec2 textureOffset;
uniform float outline;
uniform float _WobbleX;
uniform float _WobbleZ;

out vec4 surfaceColor;
out vec2 surfaceUv;
out float towardsLightShare;
out float grazing;

const vec4 OutlineTint = vec4(.42, .30, .38, 1);

// The hull is also pushed away from the eye, by this many widths, or it would poke through creases as specks.
const float OutlineSetback = 2.5;

void main() {
  vec3 local = position;
#ifdef WOBBLE
  local.y += step(0., local.y) * dot(local.xz, vec2(_WobbleX, _WobbleZ));
#endif
  vec3 point = (world * vec4(local, 1)).xyz;
  vec3 surfaceNormal = normalize(mat3(normalToWorld) * normal);

  // Worked out here rather than for each pixel, which is where a frame's time goes without a graphics card.
  towardsLightShare = dot(surfaceNormal, towardsLight);
  grazing = 1 - abs(dot(surfaceNormal, normalize(eye - point)));
  surfaceUv = uv + textureOffset;
  surfaceColor = color * tint;
#ifdef OUTLINE
  point += surfaceNormal * outline;
  point += normalize(point - eye) * outline * OutlineSetback;
  surfaceColor *= OutlineTint;
#endif
  surfaceColor.rgb = mix(surfaceColor.rgb, haze.rgb, haze.a);
  gl_Position = viewProjection * vec4(point, 1);
}
