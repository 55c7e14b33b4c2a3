// Gradients given as keys: a value in rgb and its time in w. Define MAX_KEYS first.

vec3 blendKeys(float time, vec4 keys[MAX_KEYS], int count)
{
    vec3 value = keys[0].rgb;
    if (count == 1)
        return value;
    for (int i = 1; i < MAX_KEYS; i++)
    {
        float progress = (time - keys[i - 1].w) / max(keys[i].w - keys[i - 1].w, 1e-5);
        value = mix(value, keys[i].rgb, i < count ? clamp(progress, 0.0, 1.0) : 0.0);
    }
    return value;
}

vec4 gradientAt(float time, vec4 colors[MAX_KEYS], int colorCount, vec4 alphas[MAX_KEYS], int alphaCount)
{
    vec4 color = vec4(blendKeys(time, colors, colorCount), blendKeys(time, alphas, alphaCount).x);
    return premultiply(clamp(color, 0.0, 1.0));
}

// A direction has its unit vector in xy, and in zw how far along that the gradient starts and ends.
float progressAlong(vec4 direction, vec2 point)
{
    return (dot(point, direction.xy) - direction.z) / max(direction.w - direction.z, 1e-5);
}
