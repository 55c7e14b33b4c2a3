---@meta
-- Generated from the bindings; do not edit.

--- Pictures that stand in a text like characters: `<sprite=0>` by their place in the list, `<sprite=coin>` or `<sprite
--- name="coin">` by their name.
---@class CS.Engine.TextSprites: CS.Engine.EngineObject
--- The sprites that text shows by number, from 0.
---@field Sprites IReadOnlyList<CS.Engine.Sprite>
---@overload fun(): CS.Engine.TextSprites
CS.Engine.TextSprites = {}
