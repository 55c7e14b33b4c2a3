---@meta
-- Generated from the bindings; do not edit.

--- Slots for 3D dynamics, which arrive only when they are sent, with whatever record the sender has.
---@class CS.PhysicsListener: CS.Engine.Behaviour
---@field OnCollisionEnterListener fun(obj: any)
---@field OnCollisionExitListener fun(obj: any)
---@field OnCollisionStayListener fun(obj: any)
---@field OnControllerColliderHitListener fun(obj: any)
---@field OnTriggerEnterListener fun(obj: CS.Engine.Component)
---@field OnTriggerExitListener fun(obj: CS.Engine.Component)
---@field OnTriggerStayListener fun(obj: CS.Engine.Component)
CS.PhysicsListener = {}

---@param collision any
function CS.PhysicsListener:OnCollisionEnter(collision) end

---@param collision any
function CS.PhysicsListener:OnCollisionExit(collision) end

---@param collision any
function CS.PhysicsListener:OnCollisionStay(collision) end

---@param hit any
function CS.PhysicsListener:OnControllerColliderHit(hit) end

---@param other CS.Engine.Component
function CS.PhysicsListener:OnTriggerEnter(other) end

---@param other CS.Engine.Component
function CS.PhysicsListener:OnTriggerExit(other) end

---@param other CS.Engine.Component
function CS.PhysicsListener:OnTriggerStay(other) end
