in vec2 quadUv;
in vec4 quadColor;

uniform sampler2D picture;

out vec4 pixel;

void main() {
  pixel = texture(picture, quadUv) * quadColor;
}
