---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts what the object's 2D colliders touch.
---@class CS.Physics2DListener: CS.Engine.Behaviour
---@field OnCollisionEnter2DListener fun(obj: CS.Engine.Collision2D)
---@field OnCollisionExit2DListener fun(obj: CS.Engine.Collision2D)
---@field OnCollisionStay2DListener fun(obj: CS.Engine.Collision2D)
---@field OnTriggerEnter2DListener fun(obj: CS.Engine.Collider2D)
---@field OnTriggerExit2DListener fun(obj: CS.Engine.Collider2D)
---@field OnTriggerStay2DListener fun(obj: CS.Engine.Collider2D)
CS.Physics2DListener = {}
