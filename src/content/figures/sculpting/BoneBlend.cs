namespace RepsAndRunway.Content;

/// <summary>How much a point of skin follows each bone.</summary>
public sealed class BoneBlend
{
    private readonly float[] shares = new float[BoneSides.Count];

    public BoneBlend(Bone bone) => shares[(int)bone] = 1;

    /// <summary>The four strongest bones.</summary>
    public BoneWeights Weights
    {
        get
        {
            Span<float> left = [.. shares];
            Span<byte> bones = stackalloc byte[4];
            var weights = Vector4.Zero;
            for (int slot = 0; slot < bones.Length; slot++)
            {
                for (byte bone = 0; bone < left.Length; bone++)
                {
                    bones[slot] = left[bone] > left[bones[slot]] ? bone : bones[slot];
                }

                (weights[slot], left[bones[slot]]) = (left[bones[slot]], 0);
            }

            return new(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
        }
    }

    /// <summary>Hands <paramref name="share"/> of the point over to a bone.</summary>
    public BoneBlend Then(Bone bone, float share)
    {
        for (int i = 0; i < shares.Length; i++)
        {
            shares[i] *= 1 - share;
        }

        shares[(int)bone] += share;
        return this;
    }

    /// <summary>Crosses a joint: over to its half-turning bone by the middle of <paramref name="progress"/>, and on to the limb.</summary>
    public BoneBlend Across(Bone joint, Bone limb, float progress) =>
        Then(joint, MathF.Min(progress * 2, 1)).Then(limb, MathF.Max(progress * 2 - 1, 0));
}
