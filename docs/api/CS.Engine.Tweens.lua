---@meta
-- Generated from the bindings; do not edit.

--- Starts and kills tweens. One that is not given a start value takes what it finds when its delay is over.
---@class CS.Engine.Tweens: CS.System.Object
CS.Engine.Tweens = {}

--- Counts to a whole number, and calls `set` first and whenever it changes.
---@param target? any
---@param from integer
---@param to integer
---@param duration number
---@param set fun(obj: integer)
---@return CS.Engine.Tween
function CS.Engine.Tweens.Count(target, from, to, duration, set) end

--- Whether any tween of the target is running.
---@param target? any
---@return boolean
function CS.Engine.Tweens.IsTweening(target) end

--- Ends every tween of a target where it is, without completing it.
---@param target? any
function CS.Engine.Tweens.Kill(target) end

--- Changes a number of a component, such as "Alpha", or one channel, such as "Color.A".
---@param target CS.Engine.Component
---@param member string
---@param to number
---@param duration number
---@return CS.Engine.Tween
function CS.Engine.Tweens.Member(target, member, to, duration) end

--- Changes a number of a component, such as "Alpha", or one channel, such as "Color.A".
---@param target CS.Engine.Component
---@param member string
---@param to CS.Engine.Color
---@param duration number
---@return CS.Engine.Tween
function CS.Engine.Tweens.Member(target, member, to, duration) end

--- Moves the object to a place in the world.
---@param target CS.Engine.Transform
---@param to CS.Engine.Vector3
---@param duration number
---@return CS.Engine.Tween
function CS.Engine.Tweens.Move(target, to, duration) end

--- Moves a rectangle's pivot to a place relative to its anchors.
---@param target CS.Engine.RectTransform
---@param to CS.Engine.Vector2
---@param duration number
---@return CS.Engine.Tween
function CS.Engine.Tweens.MoveAnchored(target, to, duration) end

--- Moves the object to a place in its parent's space.
---@param target CS.Engine.Transform
---@param to CS.Engine.Vector3
---@param duration number
---@return CS.Engine.Tween
function CS.Engine.Tweens.MoveLocal(target, to, duration) end

--- Moves a number from one value to another over seconds, handing each step to `set`; `target` is what `Kill` goes by.
---@param target? any
---@param from number
---@param to number
---@param duration number
---@param set fun(obj: number)
---@return CS.Engine.Tween
function CS.Engine.Tweens.Number(target, from, to, duration, set) end

--- Changes the object's local scale.
---@param target CS.Engine.Transform
---@param to CS.Engine.Vector3
---@param duration number
---@return CS.Engine.Tween
function CS.Engine.Tweens.Scale(target, to, duration) end

--- Types a text, never cutting a character that is made of several code units.
---@param target? any
---@param text string
---@param duration number
---@param set fun(obj: string)
---@return CS.Engine.Tween
function CS.Engine.Tweens.Text(target, text, duration, set) end

--- Moves a colour from one value to another over seconds, handing each step to `set`.
---@param target? any
---@param from CS.Engine.Color
---@param to CS.Engine.Color
---@param duration number
---@param set fun(obj: CS.Engine.Color)
---@return CS.Engine.Tween
function CS.Engine.Tweens.Tint(target, from, to, duration, set) end

--- Moves a vector from one value to another over seconds, handing each step to `set`.
---@param target? any
---@param from CS.Engine.Vector3
---@param to CS.Engine.Vector3
---@param duration number
---@param set fun(obj: CS.Engine.Vector3)
---@return CS.Engine.Tween
function CS.Engine.Tweens.Vector(target, from, to, duration, set) end
