namespace Sondral.Desktop;

/// <summary>A stage of the display thread's work on a frame of the world, in the order they come.</summary>
internal enum FrameStage
{
    /// <summary>Sweeps, the cameras and canvases walked, and what the view sees gathered and sorted.</summary>
    Survey,

    /// <summary>The solids shared out, and the display's own share sent to the driver.</summary>
    OwnSolids,

    /// <summary>All that is blended gathered into quads, while the lanes draw.</summary>
    BlendedGathering,

    /// <summary>Waiting until the lanes' solids are in the buffer.</summary>
    LaneWait,

    /// <summary>Water, sky and all that is blended sent to the driver.</summary>
    BlendedDrawing,

    /// <summary>The canvases laid out and sent to the driver.</summary>
    Canvases,

    /// <summary>The world laid beneath the canvases, after waiting until the driver has filled it.</summary>
    Finishing,
}
