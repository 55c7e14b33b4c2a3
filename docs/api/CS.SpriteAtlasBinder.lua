---@meta
-- Generated from the bindings; do not edit.

--- Names the atlases that a template draws from, so that its sprite lookups try those first.
---@class CS.SpriteAtlasBinder: CS.Engine.Behaviour
--- Further atlases whose sprites `GetSprite` prefers. Both lists are read once, when it starts.
---@field ManualAtlasesNames Array<string>
--- Atlases whose sprites `GetSprite` prefers, with `ManualAtlasesNames`.
---@field RequireAtlasesNames Array<string>
--- A binder that the scripts share.
---@field commonBinder CS.SpriteAtlasBinder? static
CS.SpriteAtlasBinder = {}

--- A sprite by name from the registered atlases, those of the binder's two lists first, or nil. `atlasName` is ignored.
---@param spriteName string
---@param atlasName? string
---@return CS.Engine.Sprite?
function CS.SpriteAtlasBinder:GetSprite(spriteName, atlasName) end

--- Sets `commonBinder`.
---@param common? CS.SpriteAtlasBinder
function CS.SpriteAtlasBinder.SetCommon(common) end
