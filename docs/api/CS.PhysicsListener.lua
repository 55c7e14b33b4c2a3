---@meta
-- Generated from the bindings; do not edit.

--- Slots for 3D dynamics, which arrive only when they are sent, with whatever record the sender has.
---@class CS.PhysicsListener: CS.Engine.Behaviour
--- Called by `OnCollisionEnter`.
---@field OnCollisionEnterListener fun(obj: any)?
--- Called by `OnCollisionExit`.
---@field OnCollisionExitListener fun(obj: any)?
--- Called by `OnCollisionStay`.
---@field OnCollisionStayListener fun(obj: any)?
--- Called by `OnControllerColliderHit`.
---@field OnControllerColliderHitListener fun(obj: any)?
--- Called by `OnTriggerEnter`.
---@field OnTriggerEnterListener fun(obj: CS.Engine.Component)?
--- Called by `OnTriggerExit`.
---@field OnTriggerExitListener fun(obj: CS.Engine.Component)?
--- Called by `OnTriggerStay`.
---@field OnTriggerStayListener fun(obj: CS.Engine.Component)?
CS.PhysicsListener = {}

--- Passes a collision that began on to its listener.
---@param collision any
function CS.PhysicsListener:OnCollisionEnter(collision) end

--- Passes a collision that ended on to its listener.
---@param collision any
function CS.PhysicsListener:OnCollisionExit(collision) end

--- Passes a collision that goes on to its listener.
---@param collision any
function CS.PhysicsListener:OnCollisionStay(collision) end

--- Passes a controller's hit on to its listener.
---@param hit any
function CS.PhysicsListener:OnControllerColliderHit(hit) end

--- Passes a collider that came into a trigger on to its listener.
---@param other CS.Engine.Component
function CS.PhysicsListener:OnTriggerEnter(other) end

--- Passes a collider that left a trigger on to its listener.
---@param other CS.Engine.Component
function CS.PhysicsListener:OnTriggerExit(other) end

--- Passes a collider that stays in a trigger on to its listener.
---@param other CS.Engine.Component
function CS.PhysicsListener:OnTriggerStay(other) end
