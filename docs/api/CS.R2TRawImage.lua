---@meta
-- Generated from the bindings; do not edit.

---@class CS.R2TRawImage: CS.R2TProvider
---@field m_MatchRectTransform boolean
---@field m_RawImage CS.Engine.RawImage
CS.R2TRawImage = {}

function CS.R2TRawImage:MatchRectTransform() end
