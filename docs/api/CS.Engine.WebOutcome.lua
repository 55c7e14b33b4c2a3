---@meta
-- Generated from the bindings; do not edit.

--- How a `WebRequest` ended.
---@enum CS.Engine.WebOutcome
CS.Engine.WebOutcome = {
  --- It has not ended yet.
  Pending = 0,
  --- A whole answer with a 2xx status came, and was kept.
  Success = 1,
  --- No whole answer came: a bad address, missing file, lost connection, time-out or abort.
  NetworkError = 2,
  --- The server answered with a status other than 2xx. Its text can still be read.
  HttpError = 3,
  --- The body could not be written to its file, held in memory or decoded.
  DataError = 4,
}
