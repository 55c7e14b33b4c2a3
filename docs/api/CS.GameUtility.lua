---@meta
-- Generated from the bindings; do not edit.

--- File, folder, path and small device helpers for the scripts and the shell.
---@class CS.GameUtility: CS.System.Object
CS.GameUtility = {}

--- Makes a folder, with its parents, if it is missing.
---@param folderPath? string
function CS.GameUtility.CheckDirAndCreateWhenNeeded(folderPath) end

--- Makes the folder that a file is to go into, if it is missing.
---@param filePath? string
function CS.GameUtility.CheckFileAndCreateDirWhenNeeded(filePath) end

--- Deletes a folder with all that is in it. Of a link only the link goes, never its target.
---@param dirPath string
function CS.GameUtility.DeleteDirectory(dirPath) end

--- Searches depth first: a child's whole tree comes before its next sibling.
---@param parent CS.Engine.Transform
---@param name string
---@return CS.Engine.Transform?
function CS.GameUtility.FindChildRecursion(parent, name) end

--- The path with forward slashes.
---@param path string
---@return string
function CS.GameUtility.FormatToEnginePath(path) end

--- The path with backslashes.
---@param path string
---@return string
function CS.GameUtility.FormatToSysFilePath(path) end

--- A path in the game's data folder in the form "Assets/…", or nil for any other.
---@param full_path string
---@return string?
function CS.GameUtility.FullPathToAssetPath(full_path) end

--- The folders at any depth.
---@param path string
---@return Array<string>
function CS.GameUtility.GetAllDirsInFolder(path) end

--- The files at any depth; nil for an empty path.
---@param path? string
---@return Array<string>?
function CS.GameUtility.GetAllFilesInFolder(path) end

--- The extension with its dot, in lower case, such as ".png".
---@param path string
---@return string
function CS.GameUtility.GetFileExtension(path) end

--- 0 without a network, 1 on the carrier's, 2 on a local one.
---@return integer
function CS.GameUtility.GetInternet() end

--- "IOS", "Android" or, on any other platform, "Windows".
---@return string
function CS.GameUtility.GetPlatform() end

--- Finds the topmost widget under the first touch.
---@return boolean
---@return CS.Engine.SceneObject?
function CS.GameUtility.GetPointerOverGameObject() end

--- The files at any depth that have, or do not have, one of some extensions such as ".png".
---@param path? string
---@param extensions? Array<string>|string[]
---@param exclude? boolean
---@return Array<string>?
function CS.GameUtility.GetSpecifyFilesInFolder(path, extensions, exclude) end

--- The files at any depth whose names match a pattern such as "*.json"; nil for an empty path.
---@param path? string
---@param pattern string
---@return Array<string>?
function CS.GameUtility.GetSpecifyFilesInFolder(path, pattern) end

--- The whole seconds since 1970 in UTC.
---@return string
function CS.GameUtility.GetTimeStamp() end

--- Whether the device is a phone or tablet.
---@return boolean
function CS.GameUtility.IsMobile() end

--- Whether the first touch is over a widget.
---@return boolean
function CS.GameUtility.IsPointerOverGameObject() end

--- Keeps the screen from dimming or locking while the game runs.
function CS.GameUtility.NeverSleep() end

--- Empties a folder, making it if needed; false, with an error logged, if that fails.
---@param folderPath? string
---@return boolean
function CS.GameUtility.SafeClearDir(folderPath) end

--- Copies a file over another; false if the source is missing or the copy fails.
---@param fromFile? string
---@param toFile string
---@return boolean
function CS.GameUtility.SafeCopyFile(fromFile, toFile) end

--- Deletes a folder and all in it; a missing folder counts as done.
---@param folderPath? string
---@return boolean
function CS.GameUtility.SafeDeleteDir(folderPath) end

--- Deletes a file, even a read-only one; a missing file counts as done.
---@param filePath? string
---@return boolean
function CS.GameUtility.SafeDeleteFile(filePath) end

--- The file's bytes, or nil if it is missing or cannot be read.
---@param inFile? string
---@return string?
function CS.GameUtility.SafeReadAllBytes(inFile) end

--- The file's lines, or nil if it is missing or cannot be read.
---@param inFile? string
---@return Array<string>?
function CS.GameUtility.SafeReadAllLines(inFile) end

--- The file's text, or nil if it is missing or cannot be read.
---@param inFile? string
---@return string?
function CS.GameUtility.SafeReadAllText(inFile) end

--- Moves a file over another. A source that does not exist counts as done.
---@param sourceFileName? string
---@param destFileName string
---@return boolean
function CS.GameUtility.SafeRenameFile(sourceFileName, destFileName) end

--- Replaces a file with the bytes as a whole; false, with an error logged, if that fails.
---@param outFile? string
---@param outBytes string
---@return boolean
function CS.GameUtility.SafeWriteAllBytes(outFile, outBytes) end

--- Replaces a file with the lines, each ended by a line break; false, with an error logged, if that fails.
---@param outFile? string
---@param outLines Array<string>|string[]
---@return boolean
function CS.GameUtility.SafeWriteAllLines(outFile, outLines) end

--- Replaces a file with the text as a whole; false, with an error logged, if that fails.
---@param outFile? string
---@param text? string
---@return boolean
function CS.GameUtility.SafeWriteAllText(outFile, text) end
