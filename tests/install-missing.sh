# Installs the Debian or Ubuntu packages given that are missing; elsewhere it does nothing. Meant to be sourced.
# Usage: install_missing [--with-recommends] PACKAGE...
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local lean=(--no-install-recommends)
  if [[ ${1:-} == --with-recommends ]]; then
    lean=()
    shift
  fi
  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  local root=(env DEBIAN_FRONTEND=noninteractive)
  ((EUID == 0)) || root=(sudo "${root[@]}")
  echo "Installing ${missing[*]}"
  "${root[@]}" apt-get update -qq
  "${root[@]}" apt-get install -y -qq "${lean[@]}" "${missing[@]}" >/dev/null
}
