---@meta
-- Generated from the bindings; do not edit.

---@class CS.AnimCtrl: CS.Engine.Behaviour
CS.AnimCtrl = {}

---@param name? string
---@param callback? fun()
function CS.AnimCtrl:PlayAnim(name, callback) end

function CS.AnimCtrl:StopAnim() end

---@param obj? CS.Engine.SceneObject
---@return CS.AnimCtrl
function CS.AnimCtrl.Get(obj) end
