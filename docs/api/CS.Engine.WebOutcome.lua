---@meta
-- Generated from the bindings; do not edit.

---@enum CS.Engine.WebOutcome
CS.Engine.WebOutcome = {
  Pending = 0,
  Success = 1,
  NetworkError = 2,
  HttpError = 3,
  DataError = 4,
}
