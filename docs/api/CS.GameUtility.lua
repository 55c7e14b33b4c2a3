---@meta
-- Generated from the bindings; do not edit.

---@class CS.GameUtility: CS.System.Object
CS.GameUtility = {}

---@param folderPath? string
function CS.GameUtility.CheckDirAndCreateWhenNeeded(folderPath) end

---@param filePath? string
function CS.GameUtility.CheckFileAndCreateDirWhenNeeded(filePath) end

---@param dirPath string
function CS.GameUtility.DeleteDirectory(dirPath) end

---@param parent CS.Engine.Transform
---@param name string
---@return CS.Engine.Transform
function CS.GameUtility.FindChildRecursion(parent, name) end

---@param path string
---@return string
function CS.GameUtility.FormatToEnginePath(path) end

---@param path string
---@return string
function CS.GameUtility.FormatToSysFilePath(path) end

---@param full_path string
---@return string
function CS.GameUtility.FullPathToAssetPath(full_path) end

---@param path string
---@return string[]
function CS.GameUtility.GetAllDirsInFolder(path) end

---@param path? string
---@return string[]
function CS.GameUtility.GetAllFilesInFolder(path) end

---@param path string
---@return string
function CS.GameUtility.GetFileExtension(path) end

---@return integer
function CS.GameUtility.GetInternet() end

---@return string
function CS.GameUtility.GetPlatform() end

---@return boolean
---@return CS.Engine.SceneObject
function CS.GameUtility.GetPointerOverGameObject() end

---@param path? string
---@param extensions? string[]
---@param exclude? boolean
---@return string[]
function CS.GameUtility.GetSpecifyFilesInFolder(path, extensions, exclude) end

---@param path? string
---@param pattern string
---@return string[]
function CS.GameUtility.GetSpecifyFilesInFolder(path, pattern) end

---@return string
function CS.GameUtility.GetTimeStamp() end

---@return boolean
function CS.GameUtility.IsMobile() end

---@return boolean
function CS.GameUtility.IsPointerOverGameObject() end

function CS.GameUtility.NeverSleep() end

---@param folderPath? string
---@return boolean
function CS.GameUtility.SafeClearDir(folderPath) end

---@param fromFile? string
---@param toFile string
---@return boolean
function CS.GameUtility.SafeCopyFile(fromFile, toFile) end

---@param folderPath? string
---@return boolean
function CS.GameUtility.SafeDeleteDir(folderPath) end

---@param filePath? string
---@return boolean
function CS.GameUtility.SafeDeleteFile(filePath) end

---@param inFile? string
---@return string
function CS.GameUtility.SafeReadAllBytes(inFile) end

---@param inFile? string
---@return string[]
function CS.GameUtility.SafeReadAllLines(inFile) end

---@param inFile? string
---@return string
function CS.GameUtility.SafeReadAllText(inFile) end

---@param sourceFileName? string
---@param destFileName string
---@return boolean
function CS.GameUtility.SafeRenameFile(sourceFileName, destFileName) end

---@param outFile? string
---@param outBytes string
---@return boolean
function CS.GameUtility.SafeWriteAllBytes(outFile, outBytes) end

---@param outFile? string
---@param outLines string[]
---@return boolean
function CS.GameUtility.SafeWriteAllLines(outFile, outLines) end

---@param outFile? string
---@param text? string
---@return boolean
function CS.GameUtility.SafeWriteAllText(outFile, text) end
