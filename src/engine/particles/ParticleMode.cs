namespace Lorvane.Engine.Particles;

/// <summary>How a particle's square is turned.</summary>
public enum ParticleMode
{
    /// <summary>It faces the camera.</summary>
    Billboard,

    /// <summary>It faces the camera and lies along its motion, with the left of the picture leading.</summary>
    Stretch,

    /// <summary>It lies level.</summary>
    HorizontalBillboard,

    /// <summary>It stands upright and turns toward the camera.</summary>
    VerticalBillboard,
}
