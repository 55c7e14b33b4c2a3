---@meta
-- Generated from the bindings; do not edit.

---@class CS.Engine.AnimatorGraph: CS.Engine.EngineObject
---@field FromAnyState userdata[]
---@field Parameters userdata[]
---@field States userdata[]
---@overload fun(): CS.Engine.AnimatorGraph
CS.Engine.AnimatorGraph = {}
