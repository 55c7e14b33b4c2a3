---@meta
-- Generated from the bindings; do not edit.

--- A provider that shows its texture in a raw image.
---@class CS.R2TRawImage: CS.R2TProvider
--- Whether the texture takes the size of the image when it starts.
---@field m_MatchRectTransform boolean
--- The image that shows each texture that the provider makes.
---@field m_RawImage CS.Engine.RawImage?
CS.R2TRawImage = {}

--- Gives the next texture the size of the widget.
function CS.R2TRawImage:MatchRectTransform() end
