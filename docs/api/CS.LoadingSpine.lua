---@meta
-- Generated from the bindings; do not edit.

--- A loading-page character that idles on one timeline and acts on others, each on its own object.
---@class CS.LoadingSpine: CS.Engine.Behaviour
--- The actions that `PlayRandom` picks from; each is hidden again when it stops.
---@field directors Array<CS.Engine.TimelinePlayer>
--- The idle pose, shown while no action plays.
---@field stand CS.Engine.TimelinePlayer?
CS.LoadingSpine = {}

--- Plays one of the actions, unless one is playing.
function CS.LoadingSpine:PlayRandom() end
