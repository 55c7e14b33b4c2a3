---@meta
-- Generated from the bindings; do not edit.

--- Plays a clip of its object's `ClipPlayer`, and calls back when its length has passed.
---@class CS.AnimCtrl: CS.Engine.Behaviour
CS.AnimCtrl = {}

--- Replaces what is playing. If the clip cannot be played, the callback is called at once.
---@param name? string
---@param callback? fun()
function CS.AnimCtrl:PlayAnim(name, callback) end

--- Stops the clip, whose callback is then never called.
function CS.AnimCtrl:StopAnim() end

--- The object's controller, which is added if need be; nil for an object without a player.
---@param obj? CS.Engine.SceneObject
---@return CS.AnimCtrl?
function CS.AnimCtrl.Get(obj) end
