---@meta
-- Generated from the bindings; do not edit.

--- Drives the notice dialog, with one to three buttons, that the scripts have made from a template.
---@class CS.UINoticeTip: CS.Engine.Behaviour
---@field IsShowing boolean read-only
--- The dialog. One that lacks a part is refused, with an error that names the part.
---@field UIGameObject CS.Engine.SceneObject
---@field isDone boolean read-only
---@field progress number read-only
--- The service, made under "Boot" when there is none yet.
---@field Instance CS.UINoticeTip static read-only
--- Which of the shown buttons was pressed, from 0; -1 while a notice waits for its answer.
---@field LastClickIndex integer static read-only
CS.UINoticeTip = {}

--- Tears the service down and destroys its object; the next `Instance` makes a new one.
function CS.UINoticeTip:DestroySelf() end

--- The service's tear-down, which only `DestroySelf` calls.
function CS.UINoticeTip:Dispose() end

--- Takes the dialog off the screen, and leaves an open notice unanswered.
function CS.UINoticeTip:HideTip() end

---@param title? string
---@param content? string
---@param btnText? string
---@param callback? fun()
function CS.UINoticeTip:ShowOneButtonTip(title, content, btnText, callback) end

---@param title? string
---@param content? string
---@param btnText1? string
---@param btnText2? string
---@param btnText3? string
---@param callback1? fun()
---@param callback2? fun()
---@param callback3? fun()
function CS.UINoticeTip:ShowThreeButtonTip(title, content, btnText1, btnText2, btnText3, callback1, callback2, callback3) end

---@param title? string
---@param content? string
---@param btnText1? string
---@param btnText2? string
---@param callback1? fun()
---@param callback2? fun()
function CS.UINoticeTip:ShowTwoButtonTip(title, content, btnText1, btnText2, callback1, callback2) end

--- Does nothing itself: `X.Instance.Startup()` makes the service at a chosen moment.
function CS.UINoticeTip:Startup() end

---@return userdata
function CS.UINoticeTip:WaitForResponse() end
