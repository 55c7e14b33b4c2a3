---@meta
-- Generated from the bindings; do not edit.

--- Tells scripts what the object's 2D colliders touch.
---@class CS.Physics2DListener: CS.Engine.Behaviour
--- Called when a collider of the object starts to touch another.
---@field OnCollisionEnter2DListener fun(obj: CS.Engine.Collision2D)?
--- Called when two colliders stop touching.
---@field OnCollisionExit2DListener fun(obj: CS.Engine.Collision2D)?
--- Called in each step while two colliders keep touching.
---@field OnCollisionStay2DListener fun(obj: CS.Engine.Collision2D)?
--- Called with the other collider when one enters a trigger.
---@field OnTriggerEnter2DListener fun(obj: CS.Engine.Collider2D)?
--- Called with the other collider when it leaves a trigger.
---@field OnTriggerExit2DListener fun(obj: CS.Engine.Collider2D)?
--- Called with the other collider in each step while it stays in a trigger.
---@field OnTriggerStay2DListener fun(obj: CS.Engine.Collider2D)?
CS.Physics2DListener = {}
