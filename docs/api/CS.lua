---@meta
-- Generated from the bindings; do not edit.

CS = {}
CS.Common = {}
CS.Common.IconAtlas = {}
CS.Core = {}
CS.Engine = {}
CS.GameChannel = {}
CS.LuaScrollView = {}
CS.Ostrel = {}
CS.Ostrel.Common = {}
CS.Ostrel.Common.UI = {}
CS.R2T = {}
CS.R2T.ImageEffects = {}
CS.System = {}
CS.System.IO = {}
CS.VantorEngine = {}

---@param class table
---@return CS.System.Type
function typeof(class) end

--- A string of exactly one character, as a .NET character is given and taken.
---@alias char string
