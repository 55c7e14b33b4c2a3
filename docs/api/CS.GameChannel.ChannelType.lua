---@meta
-- Generated from the bindings; do not edit.

---@enum CS.GameChannel.ChannelType
CS.GameChannel.ChannelType = {
  Japan = 0,
  Test = 1,
}
