---@meta
-- Generated from the bindings; do not edit.

--- Shows the translation of a key in the label or the art text of its object.
---@class CS.UILocalize: CS.Engine.Behaviour
--- The key of the text to show.
---@field LocalizeKey string?
--- The object's rich label, found when the component starts.
---@field TMP_Text CS.Engine.RichLabel?
--- The object's plain label, found when the component starts.
---@field UGUI_Text CS.Engine.Text?
--- Gives the text for a key. The scripts install it; the shell holds no game texts.
---@field OnGetLocalizeText (fun(arg: string): string)? static
--- The scripts invoke this when the language has changed.
---@field OnReLocalize CS.Engine.Signal static read-only
CS.UILocalize = {}

--- Shows the translation of `LocalizeKey`, once the scripts have installed `OnGetLocalizeText`.
function CS.UILocalize:Localize() end

--- Sets the key and shows its translation.
---@param key? string
function CS.UILocalize:SetLocalize(key) end

--- Shows the translation again, as after a change of language.
function CS.UILocalize:UILocalize_On() end
