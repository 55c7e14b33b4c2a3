---@meta
-- Generated from the bindings; do not edit.

--- Shows the translation of a key in the label or the art text of its object.
---@class CS.UILocalize: CS.Engine.Behaviour
---@field LocalizeKey string
---@field TMP_Text CS.Engine.RichLabel
---@field UGUI_Text CS.Engine.Text
--- Gives the text for a key. The scripts install it; the shell holds no game texts.
---@field OnGetLocalizeText (fun(arg: string): string) static
--- The scripts invoke this when the language has changed.
---@field OnReLocalize CS.Engine.Signal static read-only
CS.UILocalize = {}

function CS.UILocalize:Localize() end

---@param key? string
function CS.UILocalize:SetLocalize(key) end

function CS.UILocalize:UILocalize_On() end
